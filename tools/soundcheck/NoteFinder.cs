namespace Pellix.SoundCheck;

/// <summary>Finds the notes that start in a stretch of a recording and measures their pitch: a note starts where the
/// strongest peak of a frequency band jumps up, and its pitch is read a little later, once its attack has settled.</summary>
internal static class NoteFinder
{
    private const int WindowSize = 2048;
    private const double HopSeconds = 0.01;
    private const int RiseFrames = 4;
    private const double RiseDb = 12;
    public const double QuietestNoteDb = -35;
    private const int SettleFrames = 5;
    private const double ShortestGapSeconds = 0.15;

    public readonly record struct Note(double Time, double Frequency, double LevelDb);

    /// <summary>The notes that start between two times in a band; a note quieter than <paramref name="quietestDb"/>
    /// at its start or once settled is none (the music's own notes lie below the effects).</summary>
    public static List<Note> Find(Recording recording, double from, double to, double lowHz, double highHz,
        double quietestDb = QuietestNoteDb)
    {
        var hop = recording.ToSample(HopSeconds);
        var peaks = new List<(double Time, double Frequency, double Db)>();
        // The frames before the stretch give a note that starts right at its beginning something to rise from.
        for (var start = recording.ToSample(from) - RiseFrames * hop; start < recording.ToSample(to); start += hop)
        {
            var (frequency, amplitude) = new Spectrum(recording.Samples, start, WindowSize, recording.SampleRate).Peak(lowHz, highHz);
            // A frame is dated by its window's middle.
            var time = (start + WindowSize / 2.0) / recording.SampleRate;
            peaks.Add((time, frequency, 20 * Math.Log10(amplitude + 1e-12)));
        }
        var notes = new List<Note>();
        for (var i = RiseFrames; i + SettleFrames < peaks.Count; i++)
        {
            var rise = peaks[i].Db - peaks[i - RiseFrames].Db;
            if (rise < RiseDb || peaks[i].Db < quietestDb) continue;
            if (notes.Count > 0 && peaks[i].Time - notes[^1].Time < ShortestGapSeconds) continue;
            var settled = peaks[i + SettleFrames];
            // A click that has died away before it settles is no note, and must not hide the note that follows it.
            if (settled.Db < quietestDb) continue;
            notes.Add(new Note(peaks[i].Time, settled.Frequency, settled.Db));
        }
        return notes;
    }
}
