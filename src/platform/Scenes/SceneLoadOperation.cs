namespace Pellix.Platform;

/// <summary>A scene loading in the background. Progress climbs to 0.9 and waits there until activation is allowed;
/// the frame after that the new scene replaces the old one and the operation is done.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(SceneDefinition definition, int buildIndex)
    {
        Definition = definition;
        BuildIndex = buildIndex;
    }

    internal SceneDefinition Definition { get; }
    internal int BuildIndex { get; }

    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    /// <summary>While false the loaded scene is held back at progress 0.9.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>True once the load was abandoned with <see cref="Cancel"/>.</summary>
    public bool IsCanceled { get; private set; }

    /// <summary>Abandons a load that has not activated yet: its scene is never shown and the operation never completes.</summary>
    public void Cancel()
    {
        if (!IsDone) IsCanceled = true;
    }
}
