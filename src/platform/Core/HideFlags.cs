namespace Pellix.Platform;

/// <summary>Flags that keep an object out of tools' views; the engine itself only stores them.</summary>
[Flags]
public enum HideFlags
{
    None = 0,
    HideInHierarchy = 1,
    HideInInspector = 2,
    DontSave = 4,
}
