using Pellix.Platform;

namespace Pellix.Tests.LevelPlay;

/// <summary>A vibrator that writes each request down as "55" or "0,70,55,70 repeat -1".</summary>
internal sealed class RecordingVibrator : IVibrator
{
    public List<string> Requests { get; } = new();

    public void Vibrate(long milliseconds) => Requests.Add(milliseconds.ToString());

    public void Vibrate(long[] pattern, int repeat) => Requests.Add($"{string.Join(",", pattern)} repeat {repeat}");
}
