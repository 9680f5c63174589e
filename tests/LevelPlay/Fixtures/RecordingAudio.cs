using Pellix.Platform;

namespace Pellix.Tests.LevelPlay;

/// <summary>A sound device that remembers every clip started, with the source and pitch it played at.</summary>
internal sealed class RecordingAudio : IAudioBackend
{
    public List<(AudioSource Source, string Clip, float Pitch)> Played { get; } = new();

    public IEnumerable<string> ClipsOn(AudioSource? source) => Played.Where(p => p.Source == source).Select(p => p.Clip);

    public void Play(AudioSource source, AudioClip clip, float volume, float pitch, bool loop, bool oneShot) =>
        Played.Add((source, clip.Name, pitch));

    public void Stop(AudioSource source) { }
    public void SetVolume(AudioSource source, float volume) { }
    public void SetListenerVolume(float volume) { }
}
