/*
 * Exercises an analytics sink that buffers events in memory and appends them to a JSON Lines file
 * when told to send. xUnit builds a new instance for each test, so each one gets its own temporary
 * folder and log capture. The usual path is ReportEvent, then SendBufferedEvents, then ReadFile,
 * which turns the lines back into records for comparison. The captured log tells whether a problem
 * was reported, and how many times.
 */
using Pellix.Platform;
using Pellix.Tests.Platform;

namespace Pellix.Tests;

public sealed class JsonLinesAnalyticsTests : IDisposable
{
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("tavrosk-analytics-");
    private readonly LogCapture m_log = new();

    /// <summary>
    /// The "logs" folder is not made together with the temporary folder, so a first send has to
    /// create it. Tests also put something else in its place to make the write fail.
    /// </summary>
    private string EventsPath => Path.Combine(m_folder.FullName, "logs", "analytics.jsonl");

    public void Dispose()
    {
        m_log.Dispose();
        m_folder.Delete(recursive: true);
    }

    [Fact]
    public void EventsAreAppendedAsTypedJsonLinesAndReadBackEqual()
    {
        var analytics = new JsonLinesAnalytics(EventsPath);
        analytics.ReportEvent("level_finish", new Dictionary<string, object> { ["level"] = 3, ["result"] = "win", ["time"] = 12.5f });
        // The quote and the line break must be escaped, or the record would spill over two lines.
        // 2f has no fraction, so the type tag has to keep it from coming back as the int 2.
        analytics.ReportEvent("odd text", new Dictionary<string, object> { ["name"] = "quote \" line\nbreak ключ", ["whole"] = 2f, ["low"] = int.MinValue });
        analytics.ReportEvent("empty", new Dictionary<string, object>());
        analytics.SendBufferedEvents();
        // This event goes out in a second send. Finding it fourth, after the three of the first
        // send, shows that sending appends instead of overwriting.
        analytics.ReportEvent("level_start", new Dictionary<string, object> { ["level"] = 4 });
        analytics.SendBufferedEvents();

        // The literal pins the format on disk. A round trip alone would still pass if writer and
        // reader changed together.
        Assert.Equal(
            "{\"event\":\"level_finish\",\"parameters\":{\"level\":{\"type\":\"int\",\"value\":3},\"result\":{\"type\":\"string\",\"value\":\"win\"},\"time\":{\"type\":\"float\",\"value\":12.5}}}",
            File.ReadLines(EventsPath).First());
        AnalyticsRecord[] expected =
        [
            new("level_finish", new Dictionary<string, object> { ["level"] = 3, ["result"] = "win", ["time"] = 12.5f }),
            new("odd text", new Dictionary<string, object> { ["name"] = "quote \" line\nbreak ключ", ["whole"] = 2f, ["low"] = int.MinValue }),
            new("empty", new Dictionary<string, object>()),
            new("level_start", new Dictionary<string, object> { ["level"] = 4 }),
        ];
        // The expected dictionaries are other instances than those read back, so records have to
        // compare their parameters by content. A boxed 2f does not equal a boxed 2, so the value
        // types are checked too.
        Assert.Equal(expected, JsonLinesAnalytics.ReadFile(EventsPath));
        Assert.Empty(m_log.Entries);
    }

    [Fact]
    public void NothingReachesTheFileBeforeSendingAndTheReportedParametersAreCopied()
    {
        var analytics = new JsonLinesAnalytics(EventsPath);
        var parameters = new Dictionary<string, object> { ["level"] = 1 };

        analytics.ReportEvent("level_start", parameters);
        // The dictionary changes after the report but before the send. The record must still hold
        // level 1 and no "extra", so the copy has to be taken in ReportEvent.
        parameters["level"] = 2;
        parameters["extra"] = "late";

        Assert.False(File.Exists(EventsPath));
        analytics.SendBufferedEvents();
        var record = Assert.Single(JsonLinesAnalytics.ReadFile(EventsPath));
        Assert.Equal(new AnalyticsRecord("level_start", new Dictionary<string, object> { ["level"] = 1 }), record);
    }

    /// <summary>
    /// 1.5 is a double and 3L a long, so close relatives of the supported float and int are refused
    /// rather than converted. NaN and infinity are floats, but JSON has no number for them.
    /// </summary>
    [Theory]
    [InlineData(1.5)]
    [InlineData(3L)]
    [InlineData(true)]
    [InlineData(null)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void AnUnsupportedValueIsLoggedAndLeftOut(object? value)
    {
        var analytics = new JsonLinesAnalytics(EventsPath);

        // The good "level" stands beside the bad value to show that the event itself survives and
        // loses just the one parameter.
        analytics.ReportEvent("hint_used", new Dictionary<string, object> { ["level"] = 7, ["odd"] = value! });
        analytics.SendBufferedEvents();

        var error = Assert.Single(m_log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("'hint_used'", error.Message);
        Assert.Contains("'odd'", error.Message);
        var record = Assert.Single(JsonLinesAnalytics.ReadFile(EventsPath));
        Assert.Equal(new AnalyticsRecord("hint_used", new Dictionary<string, object> { ["level"] = 7 }), record);
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndDropsOnlyThatBatch()
    {
        // A regular file where the folder should be makes the write fail even for root.
        var blocker = Path.Combine(m_folder.FullName, "logs");
        File.WriteAllText(blocker, "");
        var analytics = new JsonLinesAnalytics(EventsPath);

        analytics.ReportEvent("lost", new Dictionary<string, object>());
        analytics.SendBufferedEvents();
        analytics.ReportEvent("lost too", new Dictionary<string, object>());
        analytics.SendBufferedEvents();

        // Two sends have failed by now, yet there is one entry: the second failure in a row stays
        // silent.
        var error = Assert.Single(m_log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(EventsPath, error.Message);
        // A failed batch is not kept for another try, which is why "lost" and "lost too" do not
        // turn up once the path is free.
        Assert.Equal(0, analytics.BufferedCount);

        // With the blocker gone the same instance must recover by itself, creating the folder on
        // its next send.
        File.Delete(blocker);
        analytics.ReportEvent("kept", new Dictionary<string, object>());
        analytics.SendBufferedEvents();
        var record = Assert.Single(JsonLinesAnalytics.ReadFile(EventsPath));
        Assert.Equal("kept", record.EventName);
    }

    [Fact]
    public void After_half_a_line_the_next_batch_starts_on_a_fresh_line_and_the_reader_skips_the_half()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(EventsPath)!);
        // One whole line, then a half without a line break. If the next record were appended
        // straight to the half, the two would form one unreadable line and the new event would be
        // lost as well.
        File.WriteAllText(EventsPath, "{\"event\":\"level_start\",\"parameters\":{\"level\":{\"type\":\"int\",\"value\":3}}}\n{\"event\":\"level_fin");
        var analytics = new JsonLinesAnalytics(EventsPath);

        analytics.ReportEvent("level_start", new Dictionary<string, object> { ["level"] = 4 });
        analytics.SendBufferedEvents();

        var records = JsonLinesAnalytics.ReadFile(EventsPath, out var skippedLines);
        // Levels 3 and 4 come from the lines before and after the half, so the reader carries on
        // past a line it cannot parse.
        Assert.Equal([3, 4], records.Select(record => record.Parameters["level"]));
        Assert.Equal(1, skippedLines);
        Assert.Empty(m_log.Entries);
    }

    [Theory]
    [MemberData(nameof(SpecialFile.Kinds), MemberType = typeof(SpecialFile))]
    public void A_device_pipe_or_folder_in_the_files_place_is_refused_at_once(string kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(EventsPath)!);
        SpecialFile.Make(kind, EventsPath);
        var analytics = new JsonLinesAnalytics(EventsPath);

        analytics.ReportEvent("level_start", new Dictionary<string, object> { ["level"] = 4 });
        analytics.SendBufferedEvents();

        var error = Assert.Single(m_log.Entries);
        // The expected text stops before the name of the kind, because that differs from row to
        // row.
        Assert.StartsWith($"Could not write analytics file '{EventsPath}': it is a ", error.Message);
        // Reading refuses too, but by throwing instead of logging. Opening a pipe in the ordinary
        // way could wait forever for a writer.
        Assert.Throws<IOException>(() => JsonLinesAnalytics.ReadFile(EventsPath));
    }
}
