using Pellix.SoundGen.Dsp;
using Pellix.SoundGen.Instruments;

namespace Pellix.SoundGen.Effects;

/// <summary>Sounds of the pipes themselves: turning, and water newly reaching one.</summary>
public static class PipeSounds
{
    private readonly record struct Turn(double Knock, double SwishFrom, double SwishTo, double LandsAt, ulong Seed);

    private static readonly Turn[] Turns =
    [
        new(1150, 900, 3200, 0.075, 11),
        new(980, 1100, 3700, 0.085, 12),
        new(1320, 800, 2700, 0.07, 13),
    ];

    /// <summary>A quarter turn: a swish of movement ending in a soft wooden knock as the pipe settles.</summary>
    public static float[] Rotate(int sampleRate, int variant)
    {
        var turn = Turns[variant];
        var rng = new Rng(turn.Seed);
        var output = Signal.Silence(0.17, sampleRate);
        const double swishLength = 0.13;

        var swish = Percussion.Noise(sampleRate, swishLength, turn.SwishFrom, turn.SwishTo, 0.9,
            t => Math.Pow(Math.Sin(Math.PI * Math.Clamp(t / swishLength, 0, 1)), 2), rng);
        Signal.MixInto(output, swish, 0, 0.35);
        // The finger catching the pipe, then the pipe landing: the landing is the main event.
        Signal.MixInto(output, Percussion.Tick(sampleRate, turn.Knock * 1.6, rng, 0.005), Signal.ToSamples(0.003, sampleRate), 0.2);
        int landing = Signal.ToSamples(turn.LandsAt, sampleRate);
        Signal.MixInto(output, Percussion.Tick(sampleRate, turn.Knock, rng, 0.016), landing, 1.0);
        Signal.MixInto(output, Percussion.Tick(sampleRate, turn.Knock * 0.45, rng, 0.025), landing, 0.45);

        Biquad.LowPass(sampleRate, 7000).Apply(output);
        return Mastering.Finish(output, sampleRate, room: 0.1, fade: 0.03, peakDb: -6);
    }

    private readonly record struct Splash(double Bloop, double Follow, double FollowAt, ulong Seed);

    private static readonly Splash[] Splashes =
    [
        new(340, 560, 0.045, 21),
        new(290, 470, 0.06, 22),
        new(390, 640, 0.038, 23),
    ];

    /// <summary>Water arriving: a bubble's upward "bloop", a smaller second bubble and a light splash.</summary>
    public static float[] Collide(int sampleRate, int variant)
    {
        var splash = Splashes[variant];
        var rng = new Rng(splash.Seed);
        var output = Signal.Silence(0.26, sampleRate);

        Signal.MixInto(output, Percussion.Drop(sampleRate, splash.Bloop, rise: 2.4, decay: 0.045, sweep: 0.02), 0, 1.0);
        Signal.MixInto(output, Percussion.Drop(sampleRate, splash.Follow, rise: 1.8, decay: 0.03), Signal.ToSamples(splash.FollowAt, sampleRate), 0.45);
        var spray = Percussion.Noise(sampleRate, 0.12, 2600, 1200, 0.7, t => Envelope.Strike(t, 0.004, 0.03), rng);
        Signal.MixInto(output, spray, 0, 0.25);

        Biquad.LowPass(sampleRate, 8000).Apply(output);
        return Mastering.Finish(output, sampleRate, room: 0.15, fade: 0.04, peakDb: -5);
    }
}
