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
        File.CreateSymbolicLink(path, "/dev/full");
        using var log = new LogCapture();
        var logFile = LogFile.Open(path);
        Assert.NotNull(logFile);

        Log.Info("Level 1 Start");
        Log.Exception(new InvalidOperationException("a failing component"));
        Log.Error("Could not write settings file");
        logFile.Dispose();

        Assert.Equal([LogLevel.Info, LogLevel.Warning, LogLevel.Exception, LogLevel.Error], log.Entries.Select(entry => entry.Level));
        Assert.StartsWith($"Writing the log file '{path}' failed: ", log.Entries[1].Message);
    }
}
