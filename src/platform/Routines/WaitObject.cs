namespace Pellix.Platform;

/// <summary>Yielded from a routine: the engine polls <see cref="KeepWaiting"/> once per frame, from the next frame on,
/// and resumes the routine the first time it answers false.</summary>
public abstract class WaitObject
{
    public abstract bool KeepWaiting { get; }
}
