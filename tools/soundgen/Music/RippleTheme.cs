using Pellix.SoundGen.Dsp;
using Pellix.SoundGen.Instruments;

namespace Pellix.SoundGen.Music;

/// <summary>
/// The second background track: A minor pentatonic, a slow 6/8 (one bar every 2 s), 32 bars (64 s).
/// Rippling harp arpeggios over slow pads, a glassy bell melody with long echoes, a soft heartbeat pulse
/// and scattered water drops.
/// </summary>
public static class RippleTheme
{
    public const int SampleRate = 22050;
    // The beat unit is the eighth note; six make a bar.
    private const int EighthsPerBar = 6;
    private const int BarsPerChord = 2;

    private static readonly Dictionary<string, (string Pad, string Bass)> Harmonies = new()
    {
        ["Am9"] = ("E3 G3 B3 C4", "A1"),
        ["Fmaj9"] = ("A3 C4 E4 G4", "F2"),
        ["Cadd9"] = ("G3 C4 D4 E4", "C2"),
        ["G6"] = ("G3 B3 D4 E4", "G1"),
        ["Em7"] = ("G3 B3 D4 E4", "E2"),
        ["G9sus"] = ("A3 C4 D4 G4", "G1"),
    };

    // A minor pentatonic (A C D E G): every note fits every chord, which gives the floating, watery calm.
    private static readonly int[] DropNotes = Pitch.Chord("A5 C6 D6 E6 G6 A6");

    private sealed record Section(string[] Chords, string? Melody, bool Pulse, double DropChance);

    private const string Rise = "E5/3 G5/3 A5/6 | G5/2 E5/1 C5/3 E5/6 | D5/3 E5/3 G5/4 E5/2 | D5/9 r/3";
    private const string RiseVaried = "A5/2 G5/1 E5/3 G5/3 A5/3 | C6/4 A5/2 G5/6 | E5/2 D5/1 E5/3 G5/3 E5/3 | D5/3 C5/3 D5/6";
    private const string Fall = "C6/3 A5/3 G5/3 E5/3 | G5/3 A5/3 D5/6 | C5/3 D5/3 E5/3 G5/3 | A5/6 G5/3 D5/3";

    private static readonly Section[] Form =
    [
        new(["Am9", "Fmaj9", "Cadd9", "G6"], null, false, 0.6),
        new(["Am9", "Fmaj9", "Cadd9", "G6"], Rise, true, 0.25),
        new(["Am9", "Em7", "Fmaj9", "G9sus"], Fall, true, 0.25),
        new(["Am9", "Fmaj9", "Cadd9", "G6"], RiseVaried, false, 0.5),
    ];

    // Up through the chord in the first bar, back down in the second: a wave.
    private static readonly int[] RippleShape = [0, 1, 2, 3, 4, 5, 4, 3, 2, 1, 2, 3];

    public static float[] Render()
    {
        var rng = new Rng(0x51D3);
        var score = new Score(SampleRate, 1.0 / 3, Form.Sum(s => s.Chords.Length) * BarsPerChord * EighthsPerBar);
        int bar = 0;
        foreach (var section in Form)
        {
            double sectionStart = bar * EighthsPerBar;
            foreach (var chord in section.Chords)
            {
                var (pad, bass) = Harmonies[chord];
                double start = bar * EighthsPerBar;
                AddPad(score, Pitch.Chord(pad), start, rng);
                AddBass(score, Pitch.Midi(bass), start);
                AddRipple(score, Pitch.Chord(pad), start, section.Melody is null ? 0.3 : 0.21, rng);
                for (int b = 0; b < BarsPerChord; b++)
                {
                    if (section.Pulse) AddPulse(score, start + b * EighthsPerBar, rng);
                    if (rng.Chance(section.DropChance)) AddDrop(score, start + b * EighthsPerBar, rng);
                }
                bar += BarsPerChord;
            }
            if (section.Melody is { } melody) AddMelody(score, Melody.ParseFilling(melody, sectionStart, section.Chords.Length * BarsPerChord * EighthsPerBar), rng);
        }
        return score.Mixdown(roomSize: 0.88, damping: 0.45, echoBeats: 3, echoFeedback: 0.38);
    }

    private static void AddPad(Score score, int[] notes, double start, Rng rng)
    {
        double held = score.Seconds(BarsPerChord * EighthsPerBar);
        foreach (int note in notes)
            score.Add(Pad.Render(SampleRate, Pitch.Hz(note), held, 1.2, 2.0, 850, rng), start, 0.05, reverb: 0.6);
    }

    private static void AddBass(Score score, int note, double start)
    {
        var sound = Bass.Render(SampleRate, Pitch.Hz(note), score.Seconds(BarsPerChord * EighthsPerBar - 1), 0.8);
        score.Add(sound, start, 0.15, reverb: 0.15);
    }

    private static void AddRipple(Score score, int[] chord, double start, double gain, Rng rng)
    {
        var tones = chord.Concat(chord.Take(2).Select(n => n + 12)).Order().ToArray();
        for (int step = 0; step < RippleShape.Length; step++)
        {
            var sound = Pluck.Render(SampleRate, Pitch.Hz(tones[RippleShape[step]]), score.Seconds(2), 0.25, 2.5, rng);
            // Each bar swells toward its middle and ebbs, like a passing wave.
            double swell = 0.75 + 0.25 * Math.Sin(Math.PI * (step % EighthsPerBar) / EighthsPerBar);
            score.Add(sound, start + step + rng.Range(-0.02, 0.02), gain * swell * rng.Range(0.85, 1), reverb: 0.5);
        }
    }

    private static void AddMelody(Score score, List<Note> notes, Rng rng)
    {
        foreach (var note in notes)
        {
            double seconds = score.Seconds(note.Length) + 1.5;
            var sound = Bell.Render(SampleRate, Pitch.Hz(note.Midi), seconds, Bell.Glass, 0.5 + 0.15 * note.Length, attack: 0.008);
            score.Add(sound, note.Start + rng.Range(-0.02, 0.02), 0.12 * rng.Range(0.9, 1), reverb: 0.5, echo: 0.35);
        }
    }

    private static void AddPulse(Score score, double barStart, Rng rng)
    {
        // A slow heartbeat on the bar and a soft shake on the second dotted beat.
        score.Add(Percussion.Kick(SampleRate, rng), barStart, 0.36, reverb: 0.1);
        score.Add(Percussion.Shaker(SampleRate, rng, 0.05), barStart + 3, 0.08, reverb: 0.3);
        score.Add(Percussion.Shaker(SampleRate, rng, 0.03), barStart + 5, 0.04, reverb: 0.3);
    }

    private static void AddDrop(Score score, double barStart, Rng rng)
    {
        int note = DropNotes[(int)(rng.Next() * DropNotes.Length)];
        double at = barStart + (int)(rng.Next() * EighthsPerBar * 2) / 2.0;
        var sound = Percussion.Drop(SampleRate, Pitch.Hz(note) / 2, rise: 2, decay: 0.05);
        score.Add(sound, at, 0.22 * rng.Range(0.7, 1), reverb: 0.3, echo: 0.3);
    }
}
