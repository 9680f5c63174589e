using Pellix.Platform;

namespace Pellix.Framework.Singletons;

/// <summary>A hidden component that passes its engine calls on to <see cref="m_Parent"/> and lends it a component
/// to run routines on.</summary>
public sealed class BehaviourProxy : Component
{
    /// <summary>Receives the forwarded calls; set by the singleton before the proxy's object is activated.</summary>
    public IBehaviour? m_Parent;

    // A plain empty check, not the liveness rule: the proxy serves whatever it was bound to.

    protected override void OnCreate() => m_Parent?.BehaviourAwake();

    protected override void OnStart() => m_Parent?.BehaviourStart();

    protected override void OnFrame() => m_Parent?.BehaviourUpdate();

    protected override void OnFixedStep() => m_Parent?.BehaviourFixedUpdate();
}
