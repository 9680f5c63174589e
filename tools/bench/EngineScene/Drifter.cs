/*
 * Moves its object round a circle of radius 0.05, one turn in about 3.14 s.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Bench;

/// <summary>Per-frame work: sways its object around where it started.</summary>
internal sealed class Drifter : Component
{
    private Vector3 m_origin;
    private float m_age;

    public float Phase { get; set; }

    protected override void OnStart() => m_origin = Transform.LocalPosition;

    protected override void OnFrame()
    {
        m_age += Time.DeltaTime;
        var angle = m_age * 2f + Phase;
        // Offsetting from the stored origin, not the current position, keeps the object from
        // wandering off.
        Transform.LocalPosition = m_origin + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * 0.05f;
    }
}
