using Pellix.SoundGen.Dsp;

namespace Pellix.SoundGen.Effects;

/// <summary>The last step every effect goes through.</summary>
public static class Mastering
{
    /// <summary>Adds a touch of room, fades the tail to silence and sets the level.</summary>
    /// <param name="room">How much reverb is mixed in; 0 leaves the sound dry.</param>
    public static float[] Finish(float[] dry, int sampleRate, double room, double fade, double peakDb, double roomSize = 0.3)
    {
        var wet = Reverb.Apply(dry, sampleRate, roomSize, 0.5);
        var output = Signal.Mix((dry, 1), (wet, room));
        return Signal.Normalize(Signal.FadeOut(output, fade, sampleRate), peakDb);
    }
}
