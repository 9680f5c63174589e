/*
 * Tests the file that keeps unfinished attempts between runs, using a temporary folder for each
 * test. Reopening the folder with a second AttemptFile proves that something reached the disk,
 * since nothing is carried over from the first in memory. The damaged-file tests write bad content
 * before opening and expect it moved aside with a warning; the last two cover a path that cannot
 * be read and no folder at all, where attempts remain available in memory.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Resume;

namespace Pellix.Tests.Resume;

public sealed class AttemptFileTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory("tavrosk-attempts-").FullName;
    private readonly LogCapture m_log = new();

    public void Dispose()
    {
        // The log capture is released along with the folder. The delete is recursive because tests
        // leave set-aside files behind and one puts a directory where the file belongs.
        m_log.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }

    private string FilePath => Path.Combine(m_folder, AttemptFile.FileName);

    /// <summary>
    /// The rotations mix in -1 among the angles, so the round trip covers a negative entry too.
    /// </summary>
    private static KeptAttempt Attempt(string key, int moves = 2) =>
        new(key, "ABCDEF012345", moves, [90, -1, 0, 270, 180, -1], [0, 3], [4]);

    /// <summary>
    /// The lists are compared element by element, because an attempt read from disk holds different
    /// list objects than the one that was kept.
    /// </summary>
    private static void AssertSame(KeptAttempt expected, KeptAttempt? actual)
    {
        Assert.NotNull(actual);
        Assert.Equal((expected.Key, expected.Level, expected.Moves), (actual.Key, actual.Level, actual.Moves));
        Assert.Equal(expected.Rotations, actual.Rotations);
        Assert.Equal(expected.Turns, actual.Turns);
        Assert.Equal(expected.Locks, actual.Locks);
    }

    [Fact]
    public void Kept_attempts_read_back_from_the_file_as_they_were_one_per_key_and_a_discarded_one_is_gone()
    {
        var file = AttemptFile.In(m_folder);
        file.Keep(Attempt("level/level_03"));
        file.Keep(Attempt("endless:7/Puzzle 7", moves: 5));
        file.Keep(Attempt("level/level_03", moves: 3));
        file.Discard("endless:7/Puzzle 7");

        var again = AttemptFile.In(m_folder);
        // The second Keep under the same key replaced the first, so 3 moves come back and not 2.
        AssertSame(Attempt("level/level_03", moves: 3), again.Find("level/level_03"));
        Assert.Null(again.Find("endless:7/Puzzle 7"));
        // A finished write leaves no temporary file next to the real one, and an ordinary round of
        // keeping, discarding and reading logs nothing above Info.
        Assert.False(File.Exists(FilePath + AtomicFile.TemporarySuffix));
        Assert.DoesNotContain(m_log.Entries, entry => entry.Level != LogLevel.Info);
    }

    [Fact]
    public void Only_the_latest_few_attempts_are_kept()
    {
        var file = AttemptFile.In(m_folder);
        // The loop runs up to and including MostKept and so keeps one attempt too many. The
        // oldest, number 0, has to give way while the newest stays.
        for (var i = 0; i <= AttemptFile.MostKept; i++) file.Keep(Attempt("level/" + i));
        var again = AttemptFile.In(m_folder);
        Assert.Null(again.Find("level/0"));
        Assert.NotNull(again.Find("level/" + AttemptFile.MostKept));
    }

    /// <summary>
    /// Pairs of file content and the words the warning must contain. The cases go from the outside
    /// in: JSON at all, an object, the format name, the version, the list, then single attempts.
    /// Types are strict, so the version \"1\" and the rotation \"90\" as strings are rejected. One
    /// bad attempt condemns the whole file, whether through a negative move count, a missing level
    /// or a number such as 1e40 that no int can hold.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "{\"format\": \"tavrosk-attempts\", \"version\": 1, \"attempts\": [", "it is not valid JSON" },
        { "[1, 2, 3]", "it is not a JSON object" },
        { "{\"m_Movements\": 4}", "it is no file of kept attempts" },
        { "{\"format\": \"tavrosk-attempts\", \"version\": 2, \"attempts\": []}", "its version is not 1" },
        { "{\"format\": \"tavrosk-attempts\", \"version\": \"1\", \"attempts\": []}", "its version is not 1" },
        { "{\"format\": \"tavrosk-attempts\", \"version\": 1}", "it has no \"attempts\" list" },
        { "{\"format\": \"tavrosk-attempts\", \"version\": 1, \"attempts\": [{\"key\": \"k\", \"level\": \"l\", \"moves\": 1, \"rotations\": [\"90\"], \"turns\": [], \"locks\": []}]}", "attempt 0 is not one" },
        { "{\"format\": \"tavrosk-attempts\", \"version\": 1, \"attempts\": [{\"key\": \"k\", \"level\": \"l\", \"moves\": -1, \"rotations\": [], \"turns\": [], \"locks\": []}]}", "attempt 0 is not one" },
        { "{\"format\": \"tavrosk-attempts\", \"version\": 1, \"attempts\": [{\"key\": \"k\", \"moves\": 1, \"rotations\": [], \"turns\": [], \"locks\": []}]}", "attempt 0 is not one" },
        { "{\"format\": \"tavrosk-attempts\", \"version\": 1, \"attempts\": [{\"key\": \"k\", \"level\": \"l\", \"moves\": 1, \"rotations\": [1e40], \"turns\": [], \"locks\": []}]}", "attempt 0 is not one" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_or_foreign_file_is_set_aside_with_one_warning_and_play_starts_fresh(string content, string problem)
    {
        File.WriteAllText(FilePath, content);
        var file = AttemptFile.In(m_folder);
        Assert.Null(file.Find("k"));
        Assert.Null(file.Find("level/level_03"));
        // Two lookups have been made by now, yet there is a single warning: the file is judged
        // once and not again for every Find.
        var warning = Assert.Single(m_log.Entries, entry => entry.Level == LogLevel.Warning);
        Assert.Contains(problem, warning.Message);
        // The content survives unchanged under the suffixed name, which leaves the normal path
        // free for the new file that the next Keep writes.
        Assert.Equal(content, File.ReadAllText(FilePath + DamagedFile.Suffix));

        file.Keep(Attempt("level/level_03"));
        AssertSame(Attempt("level/level_03"), AttemptFile.In(m_folder).Find("level/level_03"));
    }

    [Fact]
    public void Bytes_that_are_not_text_and_a_file_far_too_large_are_set_aside_too()
    {
        File.WriteAllBytes(FilePath, [0x7B, 0x22, 0xFF, 0xFE, 0x22, 0x7D]);
        Assert.Null(AttemptFile.In(m_folder).Find("k"));
        File.WriteAllBytes(FilePath, new byte[300 * 1024]);
        Assert.Null(AttemptFile.In(m_folder).Find("k"));
        // The second bad file gets \".2\" after the suffix, so it does not overwrite the one set
        // aside before it.
        Assert.True(File.Exists(FilePath + DamagedFile.Suffix) && File.Exists(FilePath + DamagedFile.Suffix + ".2"));
        Assert.Equal(2, m_log.Entries.Count(entry => entry.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_left_alone_and_nothing_is_written_over_it()
    {
        // A directory in the file's place makes the read fail without there being any content to
        // judge. Such a path is not set aside, unlike a damaged file: the attempt is kept in
        // memory only, and the Keep that cannot be written adds no second warning.
        Directory.CreateDirectory(FilePath);
        var file = AttemptFile.In(m_folder);
        file.Keep(Attempt("level/level_03"));
        AssertSame(Attempt("level/level_03"), file.Find("level/level_03"));
        Assert.True(Directory.Exists(FilePath));
        Assert.Single(m_log.Entries, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void Without_a_data_folder_attempts_live_in_memory_only()
    {
        // Null stands for no data folder. The test folder must stay empty, which shows that
        // nothing is written there by some other path.
        var file = AttemptFile.In(null);
        file.Keep(Attempt("level/level_03"));
        AssertSame(Attempt("level/level_03"), file.Find("level/level_03"));
        Assert.Empty(Directory.EnumerateFileSystemEntries(m_folder));
    }
}
