/*
 * Checks how the log file behaves when its path leads to something that cannot be written
 * normally: a full device, a pipe or a folder. Each test puts the special file into a temporary
 * folder of its own, starts a LogCapture before opening the log file, and then reads the captured
 * entries to see what was reported. Dispose removes the folder with whatever the test left in it.
 */
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("tavrosk-log-");

    public void Dispose() => m_folder.Delete(recursive: true);

    [Fact]
    public void A_log_file_on_a_full_disk_is_given_up_with_one_warning_and_logging_goes_on()
    {
        var path = Path.Combine(m_folder.FullName, "tavrosk.log");
        // On Linux /dev/full opens normally but fails each write with a "no space" error, so the
        // failure comes while logging and not in Open.
        File.CreateSymbolicLink(path, "/dev/full");
        using var log = new LogCapture();
        var logFile = LogFile.Open(path);
        Assert.NotNull(logFile);

        Log.Info("Level 1 Start");
        Log.Exception(new InvalidOperationException("a failing component"));
        Log.Error("Could not write settings file");
        // Closed before the entries are compared, so a further warning raised by closing would
        // show up in the list.
        logFile.Dispose();

        // The warning comes straight after the first entry, whose write failed. The two later
        // entries bring no second warning, which shows that the file was given up.
        Assert.Equal([LogLevel.Info, LogLevel.Warning, LogLevel.Exception, LogLevel.Error], log.Entries.Select(entry => entry.Level));
        Assert.StartsWith($"Writing the log file '{path}' failed: ", log.Entries[1].Message);
    }

    [Theory]
    [InlineData("pipe", "a pipe")]
    [InlineData("folder", "a folder")]
    public async Task A_pipe_or_folder_in_the_log_files_place_is_refused_at_once_and_logging_goes_to_standard_error(string kind, string described)
    {
        var path = Path.Combine(m_folder.FullName, "tavrosk.log");
        SpecialFile.Make(kind, path);
        using var log = new LogCapture();

        // Opening a pipe for writing can block until a reader appears, so it runs on another
        // thread and races a ten-second delay instead of hanging the test run.
        var opening = Task.Run(() => LogFile.Open(path));
        var finished = await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(10))) == opening;
        // A pipe's opening waits for a reader: one comes, so that a failing run does not leave its thread behind.
        if (!finished) using (File.OpenRead(path)) (await opening)?.Dispose();

        Assert.True(finished, "opening the log file waited");
        // The task has already finished here, so awaiting it only fetches the result; a refusal is
        // a null return, not an exception.
        Assert.Null(await opening);
        Assert.StartsWith($"Could not open the log file '{path}': it is {described}, not a regular file", Assert.Single(log.Entries).Message);
    }
}
