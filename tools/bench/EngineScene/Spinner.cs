using Pellix.Platform;

namespace Pellix.Bench;

/// <summary>Keeps one tween running on its object for longer than any benchmark run.</summary>
internal sealed class Spinner : Component
{
    private const float Seconds = 1e6f;

    protected override void OnStart() => Transform.RotateTo(180f, Seconds).SetEase(Easing.Linear);
}
