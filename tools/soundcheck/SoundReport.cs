namespace Pellix.SoundCheck;

/// <summary>The checks on one recording, each printing its figures and counting what failed.</summary>
internal sealed class SoundReport(Recording recording, List<(string Name, double Time)> marks)
{
    // The sounds of a turn ring for about half a second.
    private const double TurnSeconds = 0.6;
    private const double TurnAboveMusicDb = 6;
    private const double QuietestTurnDb = -35;
    // The stream step is a C5 bubble that level 1 raises by a tenth a step; the band holds its four steps and leaves
    // out the lotus chime an octave up and the barrel's rumble below.
    private const double StreamNoteHz = 523.25;
    private const double StreamLowHz = 450;
    private const double StreamHighHz = 1000;
    private const int FewestStreamNotes = 3;
    // The music's melody crosses the stream's band too; its notes reach a few dB above the bed, the stream's far more.
    private const double StreamAboveMusicDb = 10;
    private const double SilenceDb = -60;
    // The switch acts on the next frame and the server's buffer drains after it.
    private const double SwitchSettleSeconds = 0.2;

    public int Failures { get; private set; }

    public void CheckTurns()
    {
        var bed = MusicBedDb();
        Console.WriteLine($"music bed before the first turn: median {bed:0.0} dBFS");
        foreach (var (_, time) in Named("turn").Where(t => !IsMuted(t.Time)))
        {
            var loudest = recording.LoudestDb(time, time + TurnSeconds);
            Check($"turn at {time:0.00} s: loudest 20 ms {loudest:0.0} dBFS", loudest >= bed + TurnAboveMusicDb && loudest >= QuietestTurnDb);
        }
    }

    public void CheckStream()
    {
        foreach (var (_, time) in Named("stream"))
        {
            var end = NextMark("stream-end", time);
            var quietest = Math.Max(NoteFinder.QuietestNoteDb, MusicBedDb() + StreamAboveMusicDb);
            var notes = NoteFinder.Find(recording, time, end, StreamLowHz, StreamHighHz, quietest);
            var figures = string.Join(", ", notes.Select(n => $"{n.Time:0.00} s {n.Frequency:0.0} Hz (pitch {n.Frequency / StreamNoteHz:0.000}, {n.LevelDb:0} dBFS)"));
            var rising = notes.Count >= FewestStreamNotes && notes.Zip(notes.Skip(1)).All(p => p.Second.Frequency > p.First.Frequency);
            Check($"stream notes {time:0.00}–{end:0.00} s: {figures}", rising);
        }
    }

    public void CheckMuted()
    {
        foreach (var (_, from) in Named("muted"))
        {
            var to = NextMark("unmuted", from);
            var loudest = recording.LoudestDb(from + SwitchSettleSeconds, to);
            Check($"sound switched off {from:0.00}–{to:0.00} s: loudest 20 ms {loudest:0.0} dBFS", loudest < SilenceDb);
        }
    }

    /// <summary>The median level of the music alone, before the first mark.</summary>
    private double MusicBedDb() => recording.MedianDb(0, marks.Min(m => m.Time));

    private IEnumerable<(string Name, double Time)> Named(string name) => marks.Where(m => m.Name == name);

    /// <summary>The first mark of that name after a time; the recording's end when there is none.</summary>
    private double NextMark(string name, double after) =>
        Named(name).Select(m => m.Time).Where(t => t > after).DefaultIfEmpty(recording.Seconds).Min();

    private bool IsMuted(double time) => Named("muted").Any(m => m.Time <= time && time < NextMark("unmuted", m.Time));

    private void Check(string figures, bool passed)
    {
        Console.WriteLine($"{(passed ? "ok  " : "FAIL")} {figures}");
        if (!passed) Failures++;
    }
}
