/*
 * Exercises a store of named ints that answers from memory and writes its JSON file after a
 * change. Many tests open a second store on the same path, because asking the first would prove
 * just what is in memory. Writes can be grouped by a hold or kept off the disk by a scratch layer.
 * The rest covers trouble: damaged files are moved aside, unreadable ones are left in place, and
 * failed writes are made good by a later change, by stepping the engine or at shutdown. The log
 * capture counts what was reported.
 */
using System.Text;
using System.Text.Json;
using Pellix.Platform;
using Pellix.Tests.Platform;

namespace Pellix.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("tavrosk-settings-");
    private readonly LogCapture m_log = new();

    private string SettingsPath => Path.Combine(m_folder.FullName, "settings.json");

    public void Dispose()
    {
        m_log.Dispose();
        // A test may have left a folder read-only; make everything writable again so it can be removed.
        if (!OperatingSystem.IsWindows())
        {
            // Execute permission on a folder is what lets its entries be reached, so it is given
            // back along with read and write.
            foreach (var folder in m_folder.EnumerateDirectories("*", SearchOption.AllDirectories))
                folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        }
        m_folder.Delete(recursive: true);
    }

    [Fact]
    public void TheFileHoldsTheKeysInOrdinalOrderIndentedAndEndsWithANewLineAfterEveryChange()
    {
        var store = new SettingsStore(SettingsPath);
        // "b" goes in before "a", so the order in the file has to come from sorting and not from
        // insertion.
        store.SetInt("b", 2);
        store.SetInt("a", -1);
        store.SetInt("quote \" and ключ", 30);
        Assert.Equal("{\n  \"a\": -1,\n  \"b\": 2,\n  \"quote \\u0022 and \\u043A\\u043B\\u044E\\u0447\": 30\n}\n", File.ReadAllText(SettingsPath));

        // A shorter content written over a longer one leaves nothing of the longer behind.
        store.DeleteKey("quote \" and ключ");
        store.SetInt("a", 7);
        Assert.Equal("{\n  \"a\": 7,\n  \"b\": 2\n}\n", File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void HeldWritesReachTheFileTogetherWhenTheOutermostHoldEnds()
    {
        var store = new SettingsStore(SettingsPath);
        store.SetInt("wallet", 30);

        var outer = store.HoldWrites();
        store.SetInt("index", 1);
        // The inner hold ends with this statement while the outer one is still open, so its end
        // must not trigger a write.
        using (store.HoldWrites()) store.SetInt("wallet", 42);
        store.DeleteKey("gone");

        // Reads see held changes at once, while the file below still has the single old value, 30.
        Assert.Equal((1, 42), (store.GetInt("index"), store.GetInt("wallet")));
        Assert.Equal("{\n  \"wallet\": 30\n}\n", File.ReadAllText(SettingsPath));

        outer.Dispose();
        // A second Dispose of the same handle must do nothing. If it were counted again, the hold
        // depth would be wrong and the immediate write checked at the end could fail.
        outer.Dispose();
        var reopened = new SettingsStore(SettingsPath);
        Assert.Equal((1, 42), (reopened.GetInt("index"), reopened.GetInt("wallet")));

        // Once released, every change is written at once again.
        store.SetInt("index", 2);
        Assert.Equal(2, new SettingsStore(SettingsPath).GetInt("index"));
    }

    [Fact]
    public void ValuesSurviveIntoANewStoreOnTheSameFile()
    {
        // None of these three folders exists, so the first write has to create the whole chain.
        var path = Path.Combine(m_folder.FullName, "not", "yet", "there", "settings.json");
        var first = new SettingsStore(path);
        first.SetInt("level_3_stars", 3);
        first.SetInt("lowest", int.MinValue);
        first.SetInt("highest", int.MaxValue);
        first.SetInt("quote \" and ключ", -7);
        first.SetInt("gone", 1);
        // Setting a key again replaces its value: 3 becomes 2, and the new store must read 2.
        first.SetInt("level_3_stars", 2);
        first.DeleteKey("gone");

        var second = new SettingsStore(path);

        Assert.Equal(2, second.GetInt("level_3_stars"));
        Assert.Equal(int.MinValue, second.GetInt("lowest"));
        Assert.Equal(int.MaxValue, second.GetInt("highest"));
        Assert.Equal(-7, second.GetInt("quote \" and ключ"));
        Assert.False(second.HasKey("gone"));
        Assert.Empty(m_log.Entries);
    }

    [Fact]
    public void AFreshInstallReadsDefaultsWithoutWarningOrFile()
    {
        var store = new SettingsStore(SettingsPath);

        Assert.Equal(0, store.GetInt("music"));
        Assert.Equal(80, store.GetInt("music", 80));
        Assert.False(store.HasKey("music"));
        // Deleting a key that is not there is no change, so it must not create a file.
        store.DeleteKey("music");
        Assert.False(File.Exists(SettingsPath));
        Assert.Empty(m_log.Entries);
    }

    [Fact]
    public void WritesGoThroughATemporaryFileThatDoesNotStayBehind()
    {
        var store = new SettingsStore(SettingsPath);
        for (var i = 0; i < 5; i++) store.SetInt($"key{i}", i);
        store.DeleteKey("key0");

        // After five sets and one delete the folder lists the settings file alone.
        Assert.Equal([SettingsPath], Directory.GetFiles(m_folder.FullName));
        // Parsing without the store shows that the file is valid JSON in its own right. Five keys
        // less the deleted one leaves 4.
        using var document = JsonDocument.Parse(File.ReadAllBytes(SettingsPath));
        Assert.Equal(4, document.RootElement.EnumerateObject().Count());
    }

    /// <summary>
    /// One bad value condemns the whole file: two rows hold a valid "good": 5, yet it reads as 0
    /// afterwards. 2147483648 is int.MaxValue plus 1, the first value too large.
    /// </summary>
    [Theory]
    [InlineData("garbage", "not json at all {")]
    [InlineData("empty", "")]
    [InlineData("cut off mid-write", "{\"sound\": 1, \"mus")]
    [InlineData("array", "[1, 2, 3]")]
    [InlineData("string value", "{\"good\": 5, \"sound\": \"1\"}")]
    [InlineData("fraction", "{\"sound\": 1.5}")]
    [InlineData("beyond int range", "{\"good\": 5, \"sound\": 2147483648}")]
    [InlineData("nested object", "{\"sound\": {\"on\": 1}}")]
    [InlineData("a key byte that is not UTF-8", "{\"\u00ecevel_index_number\": 12}")]
    [InlineData("half a surrogate pair in a key", "{\"\\ud800\": 1}")]
    [InlineData("half a surrogate pair in a value", "{\"sound\": \"\\udc00\"}")]
    public void ADamagedFileIsMovedAsideOnceAndPlayStartsFromDefaults(string _, string content)
    {
        // An earlier damaged copy is kept: it may be the one that holds the progress.
        File.WriteAllText(SettingsPath + ".damaged", "an older damaged file");
        // The plain ".damaged" name is already taken, so the new copy has to go to the next
        // numbered one.
        var damagedPath = SettingsPath + ".damaged.2";
        // Latin-1, so that a row can hold a byte that is not UTF-8.
        var oldBytes = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(SettingsPath, oldBytes);

        var store = new SettingsStore(SettingsPath);

        var entry = Assert.Single(m_log.Entries);
        Assert.Equal(LogLevel.Warning, entry.Level);
        Assert.Contains(SettingsPath, entry.Message);
        Assert.Contains(damagedPath, entry.Message);
        Assert.Equal("an older damaged file", File.ReadAllText(SettingsPath + ".damaged"));
        Assert.Equal(oldBytes, File.ReadAllBytes(damagedPath));
        // The file was moved, not copied, which leaves the path free for a fresh start.
        Assert.False(File.Exists(SettingsPath));
        Assert.Equal(0, store.GetInt("good"));
        Assert.Equal(4, store.GetInt("sound", 4));

        store.SetInt("sound", 1);
        // Clearing the log here lets the check below speak for the reopening alone.
        m_log.Clear();
        var reopened = new SettingsStore(SettingsPath);
        Assert.Equal(1, reopened.GetInt("sound"));
        Assert.Empty(m_log.Entries);
        // The write and the reopening must leave the copy set aside byte for byte as it was.
        Assert.Equal(oldBytes, File.ReadAllBytes(damagedPath));
    }

    [Theory]
    [MemberData(nameof(SpecialFile.Kinds), MemberType = typeof(SpecialFile))]
    public void AFileThatCannotBeReadIsReportedAndNeverMovedOrOverwritten(string kind)
    {
        SpecialFile.Make(kind, SettingsPath);

        var store = new SettingsStore(SettingsPath);
        // The value goes to memory, but the thing at the path must stay untouched. The single log
        // entry below shows that this call adds no second report.
        store.SetInt("coins", 120);

        var entry = Assert.Single(m_log.Entries);
        Assert.Equal(LogLevel.Warning, entry.Level);
        Assert.StartsWith($"Settings file '{SettingsPath}' could not be read (it is a ", entry.Message);
        Assert.Equal(120, store.GetInt("coins"));
        // This listing includes folders and special entries as well as files, so it would show a
        // renamed original or a leftover temporary file.
        Assert.Equal([SettingsPath], Directory.GetFileSystemEntries(m_folder.FullName));
        Assert.Equal(kind == "folder", Directory.Exists(SettingsPath));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndValuesStayInMemoryUntilAWriteSucceeds()
    {
        var (path, makeWritable) = UnwritableSettingsPath();
        var store = new SettingsStore(path);

        store.SetInt("coins", 120);
        store.SetInt("level", 4);
        // Three calls are made while the path cannot be written, and together they may log just
        // one error.
        store.DeleteKey("nothing");

        var error = Assert.Single(m_log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(path, error.Message);
        Assert.Equal(120, store.GetInt("coins"));
        Assert.Equal(4, store.GetInt("level"));

        makeWritable();
        store.SetInt("coins", 120); // Unchanged, but the disk is behind, so it is written.
        var reopened = new SettingsStore(path);
        Assert.Equal(120, reopened.GetInt("coins"));
        // "level" was not set again after the path became writable. Its presence shows that a
        // successful write carries the whole memory, not just the latest key.
        Assert.Equal(4, reopened.GetInt("level"));
        // The filter is there because a recovery may add an entry of another level. What counts is
        // that no second error came.
        Assert.Single(m_log.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void AfterAFailedWriteTheFileIsWrittenAgainWithinSecondsOfPlayWithoutAnotherChange()
    {
        var (path, makeWritable) = UnwritableSettingsPath();
        // The engine is given the store because stepping the engine is what drives the timed
        // retry.
        var engine = new Engine(new EngineOptions { Settings = new SettingsStore(path) });
        engine.Settings.SetInt("coins", 120);
        engine.Step(1f / 60f);
        makeWritable();

        // About 1.02 seconds of play have passed by the end of this step. That is too short for
        // the retry, so the file is still missing although the path is writable.
        engine.Step(1f);
        Assert.False(File.Exists(path));
        // RetrySeconds more steps of one second take play past the wait, and no setting changes in
        // between.
        for (var second = 0; second < SettingsStore.RetrySeconds; second++) engine.Step(1f);

        Assert.Equal(120, new SettingsStore(path).GetInt("coins"));
        Assert.False(engine.Settings.IsBehind);
        // The first failure gives the error and the late success gives the info entry, with
        // nothing logged for the waiting between them.
        Assert.Equal([LogLevel.Error, LogLevel.Info], m_log.Entries.Select(entry => entry.Level));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ShutdownWritesWhatAFailedWriteLeftUnwrittenOrSaysItIsLost(bool writableAgain)
    {
        var (path, makeWritable) = UnwritableSettingsPath();
        var engine = new Engine(new EngineOptions { Settings = new SettingsStore(path) });
        engine.Settings.SetInt("coins", 120);
        if (writableAgain) makeWritable();

        engine.Shutdown();

        // The last entry is the one to look at, because the failed SetInt has already logged an
        // error before the shutdown.
        if (writableAgain) Assert.Equal(120, new SettingsStore(path).GetInt("coins"));
        else Assert.Contains("could not be written before the game closed", m_log.Entries[^1].Message);
        Assert.Equal(writableAgain ? LogLevel.Info : LogLevel.Error, m_log.Entries[^1].Level);
    }

    [Fact]
    public void AScratchLayerHidesItsChangesFromTheDiskAndDropsThemWhenDisposed()
    {
        var store = new SettingsStore(SettingsPath);
        store.SetInt("stars", 1);
        store.SetInt("hints", 2);
        var bytesBefore = File.ReadAllBytes(SettingsPath);

        // The handle is kept in a plain variable because it is disposed midway and then once more
        // as a stale one.
        var layer = store.BeginScratchLayer();
        // One key is changed, one added and one deleted, so that each kind of change has to be
        // undone on disposal.
        store.SetInt("stars", 10);
        store.SetInt("new", 3);
        store.DeleteKey("hints");

        Assert.Equal(10, store.GetInt("stars"));
        Assert.Equal(3, store.GetInt("new"));
        Assert.False(store.HasKey("hints"));
        // A key deleted in the layer falls back to the caller's default, 9, and not to the 2 that
        // lies underneath.
        Assert.Equal(9, store.GetInt("hints", 9));
        // Unlike holds, scratch layers do not nest: a second one is refused while the first is
        // open.
        Assert.Throws<InvalidOperationException>(() => store.BeginScratchLayer());
        Assert.Equal(bytesBefore, File.ReadAllBytes(SettingsPath));

        layer.Dispose();

        Assert.Equal(1, store.GetInt("stars"));
        Assert.Equal(2, store.GetInt("hints"));
        Assert.False(store.HasKey("new"));
        Assert.Equal(bytesBefore, File.ReadAllBytes(SettingsPath));

        // A stale handle must not close a later layer.
        using var next = store.BeginScratchLayer();
        layer.Dispose();
        store.SetInt("stars", 5);
        // Had the stale handle closed the new layer, the 5 would have gone to disk and these bytes
        // would differ.
        Assert.Equal(bytesBefore, File.ReadAllBytes(SettingsPath));
        Assert.Empty(m_log.Entries);
    }

    /// <summary>A settings path whose folder cannot be written, and how to make it writable again.</summary>
    private (string Path, Action MakeWritable) UnwritableSettingsPath()
    {
        if (!OperatingSystem.IsWindows())
        {
            var folder = Directory.CreateDirectory(Path.Combine(m_folder.FullName, "read-only"));
            // Without write permission the folder can be entered and listed, but no file can be
            // created in it.
            const UnixFileMode readOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;
            File.SetUnixFileMode(folder.FullName, readOnly);
            if (!CanCreateFileIn(folder.FullName))
                return (Path.Combine(folder.FullName, "settings.json"),
                    () => { if (!OperatingSystem.IsWindows()) folder.UnixFileMode = readOnly | UnixFileMode.UserWrite; });
        }
        // Permissions are not enforced here (root, or Windows): a regular file where the folder should be
        // makes creating the folder fail instead.
        var blocker = Path.Combine(m_folder.FullName, "blocker");
        File.WriteAllText(blocker, "");
        // Deleting the blocker leaves nothing at the folder's path, so the next write also has to
        // create the folder.
        return (Path.Combine(blocker, "settings.json"), () => File.Delete(blocker));
    }

    /// <summary>
    /// Tries a real write instead of reading the mode bits, since root may write in spite of them.
    /// The probe is deleted on success, and exceptions other than denied access go through to the
    /// test.
    /// </summary>
    private static bool CanCreateFileIn(string folder)
    {
        var probe = Path.Combine(folder, "probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
