namespace Pellix.SoundGen.Music;

/// <summary>A note in a score, timed in beats.</summary>
public readonly record struct Note(double Start, double Length, int Midi);

/// <summary>Reads melodies written as "pitch/beats" tokens, e.g. "A4/1 C5/.5 r/2"; "r" is a rest and "|" marks a bar for the reader.</summary>
public static class Melody
{
    public static List<Note> Parse(string text, double start = 0)
    {
        var notes = new List<Note>();
        double beat = start;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            var parts = token.Split('/');
            if (parts.Length != 2 || !double.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out double length))
                throw new FormatException($"melody token '{token}' is not pitch/beats");
            if (parts[0] != "r") notes.Add(new Note(beat, length, Pitch.Midi(parts[0])));
            beat += length;
        }
        return notes;
    }

    /// <summary>Reads a melody and insists it fills its section of <paramref name="beats"/> exactly, so a typo cannot
    /// shift the rest of the track.</summary>
    public static List<Note> ParseFilling(string text, double start, double beats) =>
        Length(text) == beats ? Parse(text, start)
            : throw new InvalidOperationException($"melody lasts {Length(text)} beats, its section {beats}: {text}");

    /// <summary>Total length in beats, rests included.</summary>
    public static double Length(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|")
            .Sum(t => double.Parse(t.Split('/')[1], System.Globalization.CultureInfo.InvariantCulture));
}
