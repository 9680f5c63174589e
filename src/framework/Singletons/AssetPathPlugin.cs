namespace Pellix.Framework.Singletons;

/// <summary>Names the resource path of one scriptable singleton's asset; each singleton defines one subclass.</summary>
public abstract class AssetPathPlugin
{
    protected AssetPathPlugin() { }

    /// <summary>The resource path of the singleton's asset.</summary>
    public abstract string Path { get; }
}
