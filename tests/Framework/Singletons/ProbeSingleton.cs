/*
 * Makes the order of lifecycle calls visible to tests: Initialize and the Behaviour overrides
 * append to one list, and ProxyComponent exposes the inherited Proxy.
 */
using Pellix.Framework.Singletons;
using Pellix.Platform;

namespace Pellix.Tests.Framework;

/// <summary>A scriptable singleton that records the calls it receives.</summary>
public sealed class ProbeSingleton : ScriptableSingleton<ProbeSingleton, ProbeSingleton.PathPlugin>
{
    public const string AssetPath = "Tests/Probe";

    public sealed class PathPlugin : AssetPathPlugin
    {
        public override string Path => AssetPath;
    }

    public List<string> Calls { get; } = new();

    public static Component? ProxyComponent => Proxy;

    protected override void Initialize() => Calls.Add("Initialize");

    /// <summary>
    /// Reads the proxy's parent during the wake-up call itself, so the entry reveals whether
    /// binding came before waking.
    /// </summary>
    public override void BehaviourAwake() =>
        Calls.Add(((BehaviourProxy)Proxy!).m_Parent == this ? "Awake(bound)" : "Awake(unbound)");

    public override void BehaviourStart() => Calls.Add("Start");

    public override void BehaviourUpdate() => Calls.Add("Update");

    public override void BehaviourFixedUpdate() => Calls.Add("FixedUpdate");
}
