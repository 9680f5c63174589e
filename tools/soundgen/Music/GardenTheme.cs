using Pellix.SoundGen.Dsp;
using Pellix.SoundGen.Instruments;

namespace Pellix.SoundGen.Music;

/// <summary>
/// The first background track: F major, 90 bpm, 4/4, 24 bars (64 s). Pads and a rolling plucked arpeggio
/// carry the harmony; a plucked melody enters after the intro; soft kick, rim and shaker keep time.
/// </summary>
public static class GardenTheme
{
    public const int SampleRate = 22050;
    private const int BeatsPerBar = 4;

    // Pad voicing and bass note of each harmony: open sevenths and added ninths sound soft rather than plain.
    private static readonly Dictionary<string, (string Pad, string Bass)> Harmonies = new()
    {
        ["F"] = ("F3 C4 E4 A4", "F2"),
        ["Dm"] = ("D3 A3 C4 F4", "D2"),
        ["Bb"] = ("Bb2 F3 A3 D4", "Bb1"),
        ["C"] = ("C3 G3 D4 E4", "C2"),
        ["Am"] = ("A2 E3 G3 C4", "A2"),
    };

    private enum Drums { None, Light, Full }

    private sealed record Section(string[] Chords, string? Melody, Drums Drums, bool Bells);

    private const string Theme =
        "A4/1 C5/1 F5/1.5 E5/.5 | D5/1 C5/1 A4/2 | Bb4/1 D5/1 F5/1 D5/1 | E5/1.5 D5/.5 C5/2";
    private const string ThemeVaried =
        "A4/.5 C5/.5 F5/1 G5/1 A5/.5 G5/.5 | F5/1 D5/1 A4/2 | Bb4/1 D5/.5 F5/.5 A5/1 G5/1 | E5/1 G5/1 C5/2";
    private const string Answer =
        "F5/1.5 E5/.5 D5/1 A4/1 | D5/1.5 C5/.5 Bb4/2 | A4/1 C5/1 F5/1 A5/1 | G5/3 r/1";
    private const string Bridge =
        "D5/.5 F5/.5 Bb5/2 A5/.5 G5/.5 | G5/1 E5/1 C5/2 | C5/.5 E5/.5 A5/2 G5/1 | F5/1 E5/1 D5/2";
    private const string Closing =
        "F5/1.5 E5/.5 D5/1 C5/1 | D5/2 Bb4/2 | A4/1 C5/1 F5/2 | E5/2 r/2";

    // The last section ends on C, the dominant, which leads straight back into the opening F.
    private static readonly Section[] Form =
    [
        new(["F", "Dm", "Bb", "C"], null, Drums.None, false),
        new(["F", "Dm", "Bb", "C"], Theme, Drums.Full, false),
        new(["Dm", "Bb", "F", "C"], Answer, Drums.Full, false),
        new(["Bb", "C", "Am", "Dm"], Bridge, Drums.Full, true),
        new(["F", "Dm", "Bb", "C"], ThemeVaried, Drums.Full, true),
        new(["Dm", "Bb", "F", "C"], Closing, Drums.Light, false),
    ];

    // Two arpeggio shapes over the chord tones, alternating bar by bar so the accompaniment does not drone.
    private static readonly int[][] ArpeggioShapes = [[0, 1, 2, 3, 4, 3, 2, 1], [0, 2, 1, 3, 2, 4, 3, 2]];

    public static float[] Render()
    {
        var rng = new Rng(0x6A7DE2);
        var score = new Score(SampleRate, 60.0 / 90, Form.Sum(s => s.Chords.Length) * BeatsPerBar);
        int bar = 0;
        foreach (var section in Form)
        {
            double sectionStart = bar * BeatsPerBar;
            foreach (var chord in section.Chords)
            {
                var (pad, bass) = Harmonies[chord];
                double start = bar * BeatsPerBar;
                AddPad(score, Pitch.Chord(pad), start, rng);
                AddBass(score, Pitch.Midi(bass), start);
                AddArpeggio(score, Pitch.Chord(pad), start, ArpeggioShapes[bar % 2], section.Melody is null ? 0.3 : 0.22, rng);
                AddDrums(score, section.Drums, start, bar, rng);
                if (section.Bells) AddBell(score, Pitch.Chord(pad).Max() + 12, start);
                bar++;
            }
            if (section.Melody is { } melody) AddMelody(score, Melody.ParseFilling(melody, sectionStart, section.Chords.Length * BeatsPerBar), rng);
        }
        return score.Mixdown(roomSize: 0.7, damping: 0.5, echoBeats: 0.75, echoFeedback: 0.3);
    }

    private static void AddPad(Score score, int[] notes, double start, Rng rng)
    {
        foreach (int note in notes)
        {
            var sound = Pad.Render(SampleRate, Pitch.Hz(note), score.Seconds(BeatsPerBar), 0.6, 1.4, 1100, rng);
            score.Add(sound, start, 0.055, reverb: 0.5);
        }
    }

    private static void AddBass(Score score, int root, double start)
    {
        // Root, a pickup on the same note, then the fifth: a gentle walking feel.
        (int Note, double Beat, double Length, double Gain)[] steps =
            [(root, 0, 1.4, 0.16), (root, 1.5, 0.4, 0.1), (root + 7, 2, 1.8, 0.13)];
        foreach (var (note, beat, length, gain) in steps)
            score.Add(Bass.Render(SampleRate, Pitch.Hz(note), score.Seconds(length)), start + beat, gain, reverb: 0.1);
    }

    private static void AddArpeggio(Score score, int[] chord, double start, int[] shape, double gain, Rng rng)
    {
        var tones = chord.Append(chord[0] + 12).Order().ToArray();
        for (int step = 0; step < shape.Length; step++)
        {
            var sound = Pluck.Render(SampleRate, Pitch.Hz(tones[shape[step]]), score.Seconds(0.45), 0.3, 1.2, rng);
            double accent = step % 2 == 0 ? 1 : 0.8;
            score.Add(sound, start + step * 0.5 + rng.Range(-0.01, 0.01), gain * accent * rng.Range(0.85, 1), reverb: 0.35);
        }
    }

    private static void AddMelody(Score score, List<Note> notes, Rng rng)
    {
        foreach (var note in notes)
        {
            var sound = Pluck.Render(SampleRate, Pitch.Hz(note.Midi), score.Seconds(note.Length), 0.55, 2.2, rng);
            // Notes on the beat lean a little harder, as a player would.
            double accent = note.Start % 1 == 0 ? 1 : 0.85;
            score.Add(sound, note.Start + rng.Range(-0.012, 0.012), 0.85 * accent * rng.Range(0.9, 1), reverb: 0.35, echo: 0.22);
        }
    }

    private static void AddBell(Score score, int note, double start)
    {
        var sound = Bell.Render(SampleRate, Pitch.Hz(note), 3.0, Bell.Glass, 0.9, attack: 0.01);
        score.Add(sound, start, 0.12, reverb: 0.6, echo: 0.3);
    }

    private static void AddDrums(Score score, Drums drums, double start, int bar, Rng rng)
    {
        if (drums == Drums.None) return;
        for (int eighth = 0; eighth < BeatsPerBar * 2; eighth++)
        {
            // Off-beat shakes lead, the way a hand naturally swings the shaker.
            double shake = eighth % 2 == 1 ? 0.1 : 0.06;
            score.Add(Percussion.Shaker(SampleRate, rng), start + eighth * 0.5 + rng.Range(0, 0.015), shake * rng.Range(0.8, 1), reverb: 0.2);
        }
        if (drums == Drums.Light) return;
        score.Add(Percussion.Kick(SampleRate, rng), start, 0.35);
        score.Add(Percussion.Kick(SampleRate, rng), start + 2, 0.27);
        if (bar % 2 == 1) score.Add(Percussion.Kick(SampleRate, rng), start + 3.5, 0.16);
        score.Add(Percussion.Tick(SampleRate, 820, rng), start + 1, 0.12, reverb: 0.3);
        score.Add(Percussion.Tick(SampleRate, 820, rng), start + 3, 0.14, reverb: 0.3);
    }
}
