namespace Pellix.Framework.Singletons;

/// <summary>Receives the per-object engine calls that a <see cref="BehaviourProxy"/> passes on.</summary>
public interface IBehaviour
{
    void BehaviourAwake();

    void BehaviourStart();

    void BehaviourUpdate();

    void BehaviourFixedUpdate();
}
