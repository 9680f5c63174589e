using Pellix.Platform;

namespace Pellix.Tests.Platform;

/// <summary>Operations an animation event can call by name, public or not; each records "Tag.Operation".</summary>
public sealed class AnimationHooks : Component
{
    public CallLog? Log { get; set; }
    public string Tag { get; set; } = "";

    public void Splash() => Record(nameof(Splash));

    private void Fill() => Record(nameof(Fill));

    private void Drain() => Record(nameof(Drain));

    private void Record(string operation) => Log?.Add($"{Tag}.{operation}");
}
