using Pellix.Platform;

namespace Pellix.Framework.Singletons;

/// <summary>A data asset of which the process uses one instance; see <see cref="ScriptableSingleton{T, K}"/>.
/// The Behaviour* calls arrive only through a proxy.</summary>
public abstract class BaseScriptableSingleton : DataAsset, IBehaviour
{
    private bool m_UseProxy;

    protected BaseScriptableSingleton() { }

    /// <summary>Whether the lookup that installs this asset also makes its proxy; set with the asset.</summary>
    public bool UseProxy
    {
        get => m_UseProxy;
        init => m_UseProxy = value;
    }

    /// <summary>Called once, right after the lookup installed this instance.</summary>
    protected abstract void Initialize();

    public virtual void BehaviourAwake() { }

    public virtual void BehaviourFixedUpdate() { }

    public virtual void BehaviourStart() { }

    public virtual void BehaviourUpdate() { }

    // The generic lookup holds its instance as T, through which a protected member is out of reach.
    internal void RunInitialize() => Initialize();
}
