namespace Pellix.Platform;

/// <summary>Turns a transform to an absolute world angle, the shorter way round (a half turn goes counter-clockwise).</summary>
public sealed class RotationTween : Tween
{
    private readonly Transform m_transform;
    private readonly float m_endAngle;
    private float m_start;
    private float m_delta;

    public RotationTween(Transform transform, float endAngle, float duration) : base(transform.SceneObject, duration)
    {
        m_transform = transform;
        m_endAngle = endAngle;
    }

    /// <summary>The signed turn from <paramref name="from"/> to <paramref name="to"/> in (-180, 180].</summary>
    public static float ShortestTurn(float from, float to)
    {
        var delta = (to - from) % 360f;
        if (delta < 0) delta += 360f;
        return delta > 180f ? delta - 360f : delta;
    }

    protected override void Begin()
    {
        m_start = m_transform.Rotation;
        m_delta = ShortestTurn(m_start, m_endAngle);
    }

    protected override void Apply(float easedProgress) => m_transform.Rotation = m_start + m_delta * easedProgress;
}
