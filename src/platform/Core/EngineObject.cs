using System.Diagnostics.CodeAnalysis;

namespace Pellix.Platform;

/// <summary>Base of everything the engine owns: scene objects, components and data assets.</summary>
/// <remarks>
/// A destroyed object stays reachable through old references but counts as absent. Game code tests
/// references with <see cref="EngineObjectExtensions.IsAlive"/>, never with <c>?.</c> or <c>??</c>,
/// which would treat a destroyed object as present.
/// </remarks>
public abstract class EngineObject
{
    /// <summary>The object's name, shown in logs and used to name proxies.</summary>
    public string Name { get; set; } = "";

    /// <summary>True once <see cref="Destroy"/> has run for this object.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Marks the object destroyed; subclasses tear down what they own in <see cref="OnDestroyed"/>.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        OnDestroyed();
    }

    /// <summary>False for scene objects of an engine that has been replaced by a newer one: to the game, a new
    /// engine is a new run, so nothing of an older one counts as present (tests create one engine each).</summary>
    protected internal virtual bool BelongsToCurrentEngine => true;

    /// <summary>Called once, right after the object was marked destroyed.</summary>
    protected virtual void OnDestroyed() { }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

public static class EngineObjectExtensions
{
    /// <summary>The single liveness rule: a reference counts as set only when present and not destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? engineObject) =>
        engineObject is not null && !engineObject.IsDestroyed && engineObject.BelongsToCurrentEngine;
}
