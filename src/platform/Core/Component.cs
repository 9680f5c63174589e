using System.Diagnostics.CodeAnalysis;
using System.Collections;

namespace Pellix.Platform;

/// <summary>Behaviour attached to a scene object. Override the On* calls; the engine calls them in the
/// order documented on <see cref="SceneObject"/>.</summary>
// Animation events call a component's methods by name: an ahead-of-time build must keep them.
[DynamicallyAccessedMembers(AnimationEventReceivers.OperationMembers)]
public abstract class Component : EngineObject
{
    private SceneObject? m_sceneObject;
    private bool m_enabled = true;

    public SceneObject SceneObject => m_sceneObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => SceneObject.Transform;
    public Engine Engine => SceneObject.Engine;

    /// <summary>Frame time and clock of the engine this component lives in.</summary>
    protected GameTime Time => Engine.Time;

    protected internal override bool BelongsToCurrentEngine => m_sceneObject is null || m_sceneObject.Engine == Engine.Current;

    internal ComponentState State { get; set; }
    internal long Sequence { get; set; }

    /// <summary>True between the OnEnable the component heard and its matching OnDisable.</summary>
    internal bool IsEnableDelivered { get; set; }

    /// <summary>Waiting in the start queue; a flag instead of a search, so a large scene builds in linear time.</summary>
    internal bool IsStartQueued { get; set; }

    public bool Enabled
    {
        get => m_enabled;
        set
        {
            if (m_enabled == value || IsDestroyed) return;
            m_enabled = value;
            Engine.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => !IsDestroyed && m_enabled && m_sceneObject is not null && m_sceneObject.ActiveInHierarchy;

    /// <summary>Starts a resumable routine on this component; its first step runs at once.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>When the object first becomes active in the hierarchy.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, at the start of the first frame after the component was enabled.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Once per fixed step of scaled time.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>Once per frame.</summary>
    protected internal virtual void OnFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The application lost (true) or regained (false) the player's attention.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>True while the component animates something on its own, so the host keeps drawing frames.</summary>
    protected internal virtual bool KeepsFramesRunning => false;

    protected sealed override void OnDestroyed()
    {
        if (m_sceneObject is null) return;
        m_sceneObject.Engine.Lifecycle.ComponentDestroyed(this);
        m_sceneObject.RemoveComponent(this);
    }

    internal bool EnabledFlag => m_enabled;

    internal void Attach(SceneObject sceneObject)
    {
        m_sceneObject = sceneObject;
        Name = sceneObject.Name;
    }
}

internal enum ComponentState { New, Created, Started, Destroyed }
