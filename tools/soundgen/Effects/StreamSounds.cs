using Pellix.SoundGen.Dsp;
using Pellix.SoundGen.Instruments;
using Pellix.SoundGen.Music;

namespace Pellix.SoundGen.Effects;

/// <summary>The water stream flowing along the solved path: each pipe, each lotus, and the full barrel.</summary>
public static class StreamSounds
{
    /// <summary>
    /// One pipe of the stream: a bubble that rises into a clean C5. The game replays it at rising pitch, so it is
    /// kept nearly pure so the sequence sounds like a scale.
    /// </summary>
    public static float[] Normal(int sampleRate)
    {
        var output = Signal.Silence(0.25, sampleRate);
        double frequency = Pitch.Hz("C5"), phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double t = (double)i / sampleRate;
            phase += frequency * (0.82 + 0.18 * (1 - Math.Exp(-t / 0.012))) / sampleRate;
            double tone = Wave.Sine(phase)
                + 0.22 * Wave.Sine(2 * phase) * Envelope.Decay(t, 0.05)
                + 0.06 * Wave.Sine(3 * phase) * Envelope.Decay(t, 0.03);
            // A quick flutter at the start is what makes it read as a bubble.
            double flutter = 1 + 0.12 * Wave.Sine(24 * t) * Envelope.Decay(t, 0.06);
            output[i] = (float)(tone * flutter * Envelope.Strike(t, 0.004, 0.075));
        }
        return Mastering.Finish(output, sampleRate, room: 0.15, fade: 0.03, peakDb: -5);
    }

    /// <summary>A lotus collected: a quick rising run of chimes with a sparkle on top, echoing briefly.</summary>
    public static float[] Lotus(int sampleRate)
    {
        var rng = new Rng(41);
        var output = Signal.Silence(0.5, sampleRate);
        string[] run = ["C6", "E6", "G6", "C7"];
        for (int n = 0; n < run.Length; n++)
        {
            var chime = Bell.Render(sampleRate, Pitch.Hz(run[n]), 0.4, Bell.Chime, 0.2 - 0.025 * n);
            Signal.MixInto(output, chime, Signal.ToSamples(0.045 * n, sampleRate), 0.65);
        }
        Signal.MixInto(output, Bell.Render(sampleRate, Pitch.Hz("E7"), 0.3, Bell.Glass, 0.12), Signal.ToSamples(0.16, sampleRate), 0.25);
        var shimmer = Percussion.Noise(sampleRate, 0.4, 7000, 9500, 2, t => Envelope.Strike(t, 0.05, 0.1), rng);
        Signal.MixInto(output, shimmer, Signal.ToSamples(0.05, sampleRate), 0.06);

        var echoes = Echo.Apply(output, sampleRate, 0.09, 0.35, 0.3);
        return Mastering.Finish(Signal.Mix((output, 1), (echoes, 0.35)), sampleRate, room: 0.25, fade: 0.1, peakDb: -4, roomSize: 0.5);
    }

    /// <summary>The barrel filling: low gurgling bubbles and a rumble of water, then a warm chime chord as it is full.</summary>
    public static float[] Barrel(int sampleRate)
    {
        var rng = new Rng(51);
        var output = Signal.Silence(0.8, sampleRate);
        for (int n = 0; n < 7; n++)
        {
            double at = 0.4 * n / 7 + rng.Range(0, 0.04);
            var bubble = Percussion.Drop(sampleRate, rng.Range(150, 280), rise: rng.Range(1.6, 2.0), decay: rng.Range(0.04, 0.07), sweep: 0.02);
            Signal.MixInto(output, bubble, Signal.ToSamples(at, sampleRate), rng.Range(0.5, 0.8) * (1 - 0.06 * n));
        }
        var rumble = Percussion.Noise(sampleRate, 0.5, 320, 180, 0.8, t => Envelope.Strike(t, 0.03, 0.15), rng);
        Signal.MixInto(output, rumble, 0, 0.5);

        int full = Signal.ToSamples(0.3, sampleRate);
        Signal.MixInto(output, Bass.Render(sampleRate, Pitch.Hz("C3"), 0.25, 0.25), Signal.ToSamples(0.25, sampleRate), 0.3);
        (string Note, double Gain)[] chord = [("C5", 0.3), ("G5", 0.22), ("C6", 0.18), ("E6", 0.12)];
        foreach (var (note, gain) in chord)
            Signal.MixInto(output, Bell.Render(sampleRate, Pitch.Hz(note), 0.5, Bell.Glass, 0.35), full, gain);

        return Mastering.Finish(output, sampleRate, room: 0.3, fade: 0.15, peakDb: -3, roomSize: 0.5);
    }
}
