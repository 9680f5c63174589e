using Pellix.Platform;

namespace Pellix.Tests.Platform;

/// <summary>Records every lifecycle call into <see cref="Log"/> and runs what a test attached to a call.</summary>
/// <remarks>A probe on an active object gets OnCreate inside AddComponent, before a test could set its fields,
/// so probes record into <see cref="Recorder"/>, which each test that uses them sets.</remarks>
public class LifecycleProbe : Component
{
    private readonly Dictionary<string, Action> m_actions = new();

    /// <summary>Where probes record; set by the test.</summary>
    public static CallLog? Recorder { get; set; }

    public int FrameCount { get; private set; }

    /// <summary>Runs <paramref name="action"/> after the call named <paramref name="call"/> ("OnFrame") is recorded.</summary>
    public LifecycleProbe On(string call, Action action)
    {
        m_actions[call] = action;
        return this;
    }

    protected internal override void OnCreate() => Record(nameof(OnCreate));
    protected internal override void OnEnable() => Record(nameof(OnEnable));
    protected internal override void OnStart() => Record(nameof(OnStart));
    protected internal override void OnFixedStep() => Record(nameof(OnFixedStep));
    protected internal override void OnDisable() => Record(nameof(OnDisable));
    protected internal override void OnDestroy() => Record(nameof(OnDestroy));

    protected internal override void OnFrame()
    {
        FrameCount++;
        Record(nameof(OnFrame));
    }

    private void Record(string call)
    {
        Recorder?.Add($"{SceneObject.Name}.{call}");
        if (m_actions.TryGetValue(call, out var action)) action();
    }
}
