namespace Pellix.Platform;

/// <summary>A component that draws its object in world space. Drawing is in the object's local units
/// (one board cell is one unit, y up); the host supplies the world and camera transform.</summary>
public abstract class Renderer : Component
{
    /// <summary>Lower orders are drawn first; equal orders in creation order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Draws in local space.</summary>
    public abstract void Draw(IDraw draw);

    /// <summary>What this renderer drew last frame, as <see cref="FingerprintDraw"/> sums it up.</summary>
    internal ulong LastFingerprint { get; set; }

    /// <summary>Frames in a row this renderer has drawn the same picture.</summary>
    internal int UnchangedFrames { get; set; }
}
