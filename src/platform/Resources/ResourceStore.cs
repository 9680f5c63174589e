namespace Pellix.Platform;

/// <summary>Data assets by resource path ("ScriptableObjects/Framework/SceneLoading/SceneLoader").</summary>
public sealed class ResourceStore
{
    private readonly List<(string Path, EngineObject Asset)> m_assets = new();

    /// <summary>Adds or replaces the asset at <paramref name="path"/>; its name becomes the path's last part.</summary>
    public T Register<T>(string path, T asset) where T : EngineObject
    {
        m_assets.RemoveAll(entry => entry.Path == path);
        if (asset.Name.Length == 0) asset.Name = path[(path.LastIndexOf('/') + 1)..];
        m_assets.Add((path, asset));
        return asset;
    }

    /// <summary>The live asset of type <typeparamref name="T"/> at exactly <paramref name="path"/>, or null.</summary>
    public T? Load<T>(string path) where T : class
    {
        foreach (var (assetPath, asset) in m_assets)
            if (assetPath == path && asset is T match && asset.IsAlive()) return match;
        return null;
    }

    /// <summary>Every live asset of type <typeparamref name="T"/> at or under <paramref name="folder"/>, in registration order.</summary>
    public T[] LoadAll<T>(string folder) where T : class
    {
        var path = folder.TrimEnd('/');
        var prefix = path + "/";
        var found = new List<T>();
        foreach (var (assetPath, asset) in m_assets)
            if ((assetPath == path || assetPath.StartsWith(prefix, StringComparison.Ordinal)) && asset is T match && asset.IsAlive())
                found.Add(match);
        return found.ToArray();
    }

    /// <summary>A fresh in-memory instance with every field at its default; it is not registered.</summary>
    public static T CreateDefault<T>() where T : new() => new();
}
