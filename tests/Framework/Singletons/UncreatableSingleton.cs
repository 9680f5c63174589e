using Pellix.Framework.Singletons;

namespace Pellix.Tests.Framework;

/// <summary>A singleton without an asset whose in-memory instance cannot be made.</summary>
public sealed class UncreatableSingleton : ScriptableSingleton<UncreatableSingleton, UncreatableSingleton.PathPlugin>
{
    public UncreatableSingleton() => throw new InvalidOperationException("cannot be made");

    public sealed class PathPlugin : AssetPathPlugin
    {
        public override string Path => "Tests/Uncreatable";
    }
}
