namespace Pellix.SoundGen.Music;

/// <summary>Note names ("C4", "F#3", "Bb2"; C4 is middle C) to MIDI numbers and frequencies.</summary>
public static class Pitch
{
    public static int Midi(string name)
    {
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"'{name}' is not a note name"),
        };
        int at = 1;
        for (; at < name.Length && name[at] is '#' or 'b'; at++) semitone += name[at] == '#' ? 1 : -1;
        if (!int.TryParse(name.AsSpan(at), out int octave)) throw new FormatException($"'{name}' has no octave");
        return 12 * (octave + 1) + semitone;
    }

    /// <summary>Equal temperament, A4 = 440 Hz.</summary>
    public static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    public static double Hz(string name) => Hz(Midi(name));

    /// <summary>A space-separated list of note names.</summary>
    public static int[] Chord(string names) =>
        names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Midi).ToArray();
}
