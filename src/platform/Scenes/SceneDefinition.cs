namespace Pellix.Platform;

/// <summary>An entry of the build list: a scene path ("Scenes/Puzzle.scene") and the code that builds it.</summary>
public sealed record SceneDefinition(string Path, Action<Scene> Build)
{
    /// <summary>The file name of the path without folder and extension.</summary>
    public string Name
    {
        get
        {
            var start = Path.LastIndexOf('/') + 1;
            var end = Path.LastIndexOf('.');
            return end > start ? Path[start..end] : Path[start..];
        }
    }
}
