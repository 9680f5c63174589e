/*
 * Builds each end-of-level phrase in one buffer of fixed length: notes are rendered one by one,
 * mixed in at sample offsets, low-passed together and handed to Mastering.Finish for the returned
 * samples. MixInto drops whatever runs past the buffer's end, so a later or longer note may need a
 * longer buffer. Each method seeds its own Rng and shares it between its render calls, so changing
 * their order can change what a note draws.
 */
using Pellix.SoundGen.Dsp;
using Pellix.SoundGen.Instruments;
using Pellix.SoundGen.Music;

namespace Pellix.SoundGen.Effects;

/// <summary>End-of-level phrases.</summary>
public static class Jingles
{
    /// <summary>Won: a quick rising C major arpeggio landing on a ringing chord, with a sparkle above.</summary>
    public static float[] Win(int sampleRate)
    {
        var rng = new Rng(61);
        var output = Signal.Silence(1.8, sampleRate);
        string[] run = ["C5", "E5", "G5", "C6"];
        for (int n = 0; n < run.Length; n++)
        {
            double hz = Pitch.Hz(run[n]);
            int at = Signal.ToSamples(0.1 * n, sampleRate);
            Signal.MixInto(output, Pluck.Render(sampleRate, hz, 0.4, 0.45, 1.0, rng), at, 0.5);
            Signal.MixInto(output, Bell.Render(sampleRate, hz, 0.5, Bell.Mallet, 0.3), at, 0.25);
        }

        // The run's last note starts at 0.3 s, so the chord arrives after 0.15 s instead of the
        // run's 0.1 s step.
        int landing = Signal.ToSamples(0.45, sampleRate);
        foreach (var note in new[] { "C5", "E5", "G5", "C6", "E6" })
            Signal.MixInto(output, Bell.Render(sampleRate, Pitch.Hz(note), 1.3, Bell.Glass, 0.7), landing, 0.22);
        foreach (var note in new[] { "C4", "E4", "G4" })
            Signal.MixInto(output, Pad.Render(sampleRate, Pitch.Hz(note), 0.5, 0.05, 0.8, 2500, rng), landing, 0.1);
        Signal.MixInto(output, Bass.Render(sampleRate, Pitch.Hz("C3"), 0.6, 0.5), landing, 0.4);
        Signal.MixInto(output, Bell.Render(sampleRate, Pitch.Hz("G6"), 0.6, Bell.Chime, 0.2), Signal.ToSamples(0.6, sampleRate), 0.15);
        Signal.MixInto(output, Bell.Render(sampleRate, Pitch.Hz("C7"), 0.6, Bell.Chime, 0.2), Signal.ToSamples(0.72, sampleRate), 0.15);

        // Keeps the pluck and bell attacks from fizzing.
        Biquad.LowPass(sampleRate, 9000).Apply(output);
        // Echo returns only the repeats, so the dry signal is mixed back in beside them. The
        // landing chord's first repeat falls at 0.45 + 0.15 = 0.6 s, together with the first
        // chime.
        var echoes = Echo.Apply(output, sampleRate, 0.15, 0.3, 0.4);
        return Mastering.Finish(Signal.Mix((output, 1), (echoes, 0.3)), sampleRate, room: 0.35, fade: 0.3, peakDb: -3, roomSize: 0.6);
    }

    /// <summary>Lost: a soft falling D minor phrase whose last note sags like a sigh.</summary>
    public static float[] Lose(int sampleRate)
    {
        var rng = new Rng(71);
        // The last note starts at 0.4 s and is held for 0.45 s, which leaves 0.35 s of buffer for
        // its tail.
        var output = Signal.Silence(1.2, sampleRate);
        (string Note, double At, double Held, double Droop)[] phrase = [("A4", 0, 0.17, 0), ("F4", 0.2, 0.17, 0), ("D4", 0.4, 0.45, 35)];
        foreach (var (note, at, held, droop) in phrase)
            Signal.MixInto(output, Flute.Render(sampleRate, Pitch.Hz(note), held, 0.3, droop, rng), Signal.ToSamples(at, sampleRate), 0.5);
        foreach (var note in new[] { "D3", "F3", "A3" })
            Signal.MixInto(output, Pad.Render(sampleRate, Pitch.Hz(note), 0.4, 0.15, 0.35, 900, rng), Signal.ToSamples(0.4, sampleRate), 0.08);

        // Apply overwrites the buffer, so its return value can be ignored.
        Biquad.LowPass(sampleRate, 3000).Apply(output);
        return Mastering.Finish(output, sampleRate, room: 0.35, fade: 0.2, peakDb: -4, roomSize: 0.6);
    }
}
