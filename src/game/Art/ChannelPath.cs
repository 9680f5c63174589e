using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Art;

/// <summary>The centre line of a water channel in an element's local units, from end A (t = 0) to end B (t = 1).</summary>
public abstract class ChannelPath
{
    public abstract Vector2 PointAt(float t);

    /// <summary>Length of the centre line in local units.</summary>
    public abstract float Length { get; }

    /// <summary>The part of a shadow's offset that keeps the shadow within the channel's ends: a shadow cast past an
    /// open end would fall across the next cell's pipe and water.</summary>
    public virtual Vector2 ShadowOffset(Vector2 offset) => offset;

    /// <summary>Fills the stretch of the channel between <paramref name="from"/> and <paramref name="to"/> as a band.</summary>
    public abstract void FillBand(IDraw draw, float from, float to, float width, Color color, Vector2 offset = default);
}
