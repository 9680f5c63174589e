using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes;

/// <summary>The sandbox's sounds: the game's generated files when they are there, else a short blip made here.</summary>
internal static class SandboxSounds
{
    private const int SampleRate = 44100;

    public static AudioClip Load(string fileName, float blipFrequency)
    {
        var path = GameAssets.PathOf(Path.Combine("audio", fileName));
        if (!File.Exists(path)) return Blip(Path.GetFileNameWithoutExtension(fileName), blipFrequency);
        try { return WavFile.Read(path); }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{exception.Message} A synthesised blip plays instead.");
            return Blip(Path.GetFileNameWithoutExtension(fileName), blipFrequency);
        }
    }

    /// <summary>70 ms of a sine that drops a fifth and dies away quickly.</summary>
    private static AudioClip Blip(string name, float frequency)
    {
        var samples = new float[SampleRate * 70 / 1000];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / samples.Length;
            phase += 2 * Math.PI * frequency * (1f - 0.33f * t) / SampleRate;
            var attack = MathF.Min(1f, i / (SampleRate * 0.003f));
            samples[i] = 0.5f * attack * MathF.Exp(-6f * t) * (float)Math.Sin(phase);
        }
        return new AudioClip(name, samples, SampleRate);
    }
}
