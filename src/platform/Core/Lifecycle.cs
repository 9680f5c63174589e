namespace Pellix.Platform;

/// <summary>Delivers the component calls in their documented order and keeps the list that every frame walks.</summary>
/// <remarks>
/// Per component: OnCreate (first time its object is active in the hierarchy, even if the component is
/// disabled) → OnEnable (when enabled and active) → OnStart (start of the next frame) → OnFixedStep / OnFrame
/// → OnDisable (deactivated, disabled or destroyed while enabled) → OnDestroy (only after OnCreate).
/// Objects made inside <see cref="Build"/> (templates, scene builders) are created complete first and get their
/// OnCreate/OnEnable calls afterwards, object by object in creation order, parents always before children.
/// An exception thrown by a call is logged and the engine goes on.
/// </remarks>
internal sealed class Lifecycle
{
    private readonly List<Component> m_all = new();
    private readonly List<Component> m_startQueue = new();
    private readonly List<SceneObject> m_pendingObjects = new();
    private readonly HashSet<SceneObject> m_pendingSet = new();
    private Component[] m_startBuffer = new Component[64];
    private int m_buildDepth;
    private long m_nextSequence;


    /// <summary>True while a component waits for its OnStart, which only a further frame delivers.</summary>
    public bool HasPendingStarts => m_startQueue.Count > 0;

    /// <summary>Runs <paramref name="build"/>, holding back the OnCreate calls of what it makes until it is done.</summary>
    public T Build<T>(Func<T> build)
    {
        m_buildDepth++;
        try { return build(); }
        finally
        {
            // Also when the builder throws: what it made so far must not wait for some later build to be created.
            if (--m_buildDepth == 0) FlushPending();
        }
    }

    public void ObjectCreated(SceneObject sceneObject)
    {
        if (m_buildDepth > 0 && m_pendingSet.Add(sceneObject)) m_pendingObjects.Add(sceneObject);
    }

    public void ComponentAdded(Component component)
    {
        component.Sequence = m_nextSequence++;
        m_all.Add(component);
        var owner = component.SceneObject;
        if (m_pendingSet.Contains(owner)) return;
        if (m_buildDepth > 0) { ObjectCreated(owner); return; }
        if (owner.ActiveInHierarchy) Awaken(component);
    }

    public void ActiveChanged(SceneObject sceneObject, bool wasActive)
    {
        if (m_pendingSet.Contains(sceneObject)) return;
        var isActive = sceneObject.ActiveInHierarchy;
        if (!wasActive && isActive) ActivateTree(sceneObject);
        else if (wasActive && !isActive) DeactivateTree(sceneObject);
    }

    public void EnabledChanged(Component component)
    {
        if (component.State is ComponentState.New or ComponentState.Destroyed) return;
        if (!component.SceneObject.ActiveInHierarchy) return;
        if (component.EnabledFlag) EnableAndQueue(component);
        else Disable(component);
    }

    public void ComponentDestroyed(Component component)
    {
        var state = component.State;
        if (state == ComponentState.Destroyed) return;
        component.State = ComponentState.Destroyed;
        var owner = component.SceneObject;
        owner.Engine.Routines.StopAll(component);
        if (state == ComponentState.New) return;
        Disable(component);
        Call(component, static c => c.OnDestroy());
    }

    public void RunStarts()
    {
        var count = m_startQueue.Count;
        if (count == 0) return;
        if (m_startBuffer.Length < count) m_startBuffer = new Component[count * 2];
        m_startQueue.CopyTo(m_startBuffer);
        m_startQueue.Clear();
        for (var i = 0; i < count; i++)
        {
            var component = m_startBuffer[i];
            m_startBuffer[i] = null!;
            component.IsStartQueued = false;
            if (component.State != ComponentState.Created || !component.IsActiveAndEnabled) continue;
            component.State = ComponentState.Started;
            Call(component, static c => c.OnStart());
        }
    }

    public void RunFixedSteps() => ForEachStarted(static c => c.OnFixedStep());

    public void RunFrames() => ForEachStarted(static c => c.OnFrame());

    public void BroadcastPause(bool paused)
    {
        var count = m_all.Count;
        for (var i = 0; i < count; i++)
        {
            var component = m_all[i];
            if (component.State is ComponentState.Created or ComponentState.Started && component.IsActiveAndEnabled)
            {
                try { component.OnApplicationPause(paused); }
                catch (Exception exception) { Log.Exception(exception, component); }
            }
        }
    }

    public bool AnyKeepsFramesRunning()
    {
        foreach (var component in m_all)
            if (component.State == ComponentState.Started && component.IsActiveAndEnabled && component.KeepsFramesRunning) return true;
        return false;
    }

    /// <summary>Components alive in creation order; entries may be destroyed until the next compaction.</summary>
    /// <remarks>A list, not an interface: the engine loops over it on every frame and pointer event, and looping an
    /// interface puts its enumerator on the heap.</remarks>
    public List<Component> All => m_all;

    public void Compact() => m_all.RemoveAll(static c => c.State == ComponentState.Destroyed);

    private void ForEachStarted(Action<Component> call)
    {
        // Components added during the walk wait for the next frame; destroyed ones are skipped by state.
        var count = m_all.Count;
        for (var i = 0; i < count; i++)
        {
            var component = m_all[i];
            if (component.State == ComponentState.Started && component.IsActiveAndEnabled) Call(component, call);
        }
    }

    private void FlushPending()
    {
        while (m_pendingObjects.Count > 0)
        {
            var batch = m_pendingObjects.ToArray();
            m_pendingObjects.Clear();
            m_pendingSet.Clear();
            // Local, not a field: a call below may instantiate, which flushes its own batch inside this one.
            var waiting = new HashSet<SceneObject>(batch);
            foreach (var sceneObject in batch) AwakenAfterAncestors(sceneObject, waiting);
        }
    }

    /// <summary>Creation order, except that a builder may attach a part it made before its parent: pending
    /// ancestors go first.</summary>
    private void AwakenAfterAncestors(SceneObject sceneObject, HashSet<SceneObject> waiting)
    {
        if (!waiting.Remove(sceneObject)) return;
        if (sceneObject.Transform.Parent is { } parent) AwakenAfterAncestors(parent.SceneObject, waiting);
        if (!sceneObject.ActiveInHierarchy) return;
        foreach (var component in new ListSnapshot<Component>(sceneObject.ComponentList)) Awaken(component);
    }

    private void ActivateTree(SceneObject sceneObject)
    {
        if (!sceneObject.ActiveInHierarchy) return;
        foreach (var component in new ListSnapshot<Component>(sceneObject.ComponentList)) Awaken(component);
        foreach (var child in new ListSnapshot<Transform>(sceneObject.Transform.ChildList)) ActivateTree(child.SceneObject);
    }

    private void DeactivateTree(SceneObject sceneObject)
    {
        foreach (var component in new ListSnapshot<Component>(sceneObject.ComponentList))
        {
            sceneObject.Engine.Routines.StopAll(component);
            Disable(component);
        }
        foreach (var child in new ListSnapshot<Transform>(sceneObject.Transform.ChildList))
            if (child.SceneObject.ActiveSelf) DeactivateTree(child.SceneObject);
    }

    private void Awaken(Component component)
    {
        if (component.State == ComponentState.New)
        {
            component.State = ComponentState.Created;
            Call(component, static c => c.OnCreate());
        }
        if (component.IsActiveAndEnabled) EnableAndQueue(component);
    }

    // OnEnable and OnDisable strictly alternate: a component activated twice during one creation pass, or
    // disabled by its own OnCreate, must not hear a second OnEnable or an OnDisable it never had an OnEnable for.
    private void EnableAndQueue(Component component)
    {
        if (!component.IsEnableDelivered)
        {
            component.IsEnableDelivered = true;
            Call(component, static c => c.OnEnable());
        }
        if (component.State != ComponentState.Created || component.IsStartQueued) return;
        component.IsStartQueued = true;
        m_startQueue.Add(component);
    }

    private static void Disable(Component component)
    {
        if (!component.IsEnableDelivered) return;
        component.IsEnableDelivered = false;
        Call(component, static c => c.OnDisable());
    }

    private static void Call(Component component, Action<Component> call)
    {
        try { call(component); }
        catch (Exception exception) { Log.Exception(exception, component); }
    }
}
