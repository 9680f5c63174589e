using Pellix.SoundGen.Dsp;
using Pellix.SoundGen.Instruments;

namespace Pellix.SoundGen.Effects;

/// <summary>Interface feedback.</summary>
public static class UiSounds
{
    /// <summary>A button press: a crisp high tick over a softer body, both gone in a few milliseconds.</summary>
    public static float[] Click(int sampleRate)
    {
        var rng = new Rng(31);
        var output = Signal.Silence(0.06, sampleRate);
        Signal.MixInto(output, Percussion.Tick(sampleRate, 1900, rng, 0.006), 0, 1.0);
        Signal.MixInto(output, Percussion.Tick(sampleRate, 950, rng, 0.011), 0, 0.35);
        // No low thump and no harsh fizz: the click should be felt as crisp, not loud.
        Biquad.HighPass(sampleRate, 300).Apply(output);
        Biquad.LowPass(sampleRate, 9000).Apply(output);
        return Mastering.Finish(output, sampleRate, room: 0, fade: 0.01, peakDb: -8);
    }
}
