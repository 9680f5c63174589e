using Pellix.Platform;

/// <summary>Asks the platform for the scene's frame rate when the scene starts.</summary>
public sealed class FPSUtility : Component
{
    internal int _targetFrameRate = 60;

    protected override void OnStart() => Engine.Time.TargetFrameRate = _targetFrameRate;
}
