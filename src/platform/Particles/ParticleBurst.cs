using System.Numerics;

namespace Pellix.Platform;

/// <summary>A burst of round particles thrown out from the object when it starts, fading and shrinking over their
/// life, on scaled time. Destroys its object when the last particle is gone, if asked to.</summary>
public sealed class ParticleBurst : Renderer
{
    private const int DefaultCount = 12;

    private Vector2[] m_positions = new Vector2[DefaultCount];
    private Vector2[] m_velocities = new Vector2[DefaultCount];
    private float[] m_sizes = new float[DefaultCount];
    private float m_age;
    private bool m_playing;

    /// <summary>Particles per burst; the buffers for them are made here, once, not per burst.</summary>
    public int Count
    {
        get => m_positions.Length;
        set
        {
            var count = Math.Max(0, value);
            if (count == m_positions.Length) return;
            m_positions = new Vector2[count];
            m_velocities = new Vector2[count];
            m_sizes = new float[count];
        }
    }

    public float Lifetime { get; set; } = 0.6f;
    public float MinSpeed { get; set; } = 1f;
    public float MaxSpeed { get; set; } = 2.5f;
    public float MinSize { get; set; } = 0.05f;
    public float MaxSize { get; set; } = 0.12f;
    public Vector2 Gravity { get; set; } = new(0, -2f);
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    public bool PlayOnStart { get; set; } = true;
    public bool DestroyWhenDone { get; set; } = true;

    /// <summary>True while particles of the last burst are still flying.</summary>
    public bool IsPlaying => m_playing;

    /// <summary>Throws a new burst from the object's position; none with reduced motion, and the object is given back
    /// as when a burst has ended.</summary>
    public void Play()
    {
        m_age = 0f;
        if (Engine.ReducedMotion) { End(); return; }
        var random = Engine.Random;
        for (var i = 0; i < m_positions.Length; i++)
        {
            m_positions[i] = Vector2.Zero;
            var angle = random.Range(0f, MathF.Tau);
            m_velocities[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * random.Range(MinSpeed, MaxSpeed);
            m_sizes[i] = random.Range(MinSize, MaxSize);
        }
        m_playing = true;
    }

    protected internal override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected internal override bool KeepsFramesRunning => m_playing;

    protected internal override void OnFrame()
    {
        if (!m_playing) return;
        var dt = Time.DeltaTime;
        m_age += dt;
        for (var i = 0; i < m_positions.Length; i++)
        {
            m_velocities[i] += Gravity * dt;
            m_positions[i] += m_velocities[i] * dt;
        }
        if (m_age < Lifetime) return;
        End();
    }

    private void End()
    {
        m_playing = false;
        if (DestroyWhenDone) SceneObject.Destroy();
    }

    public override void Draw(IDraw draw)
    {
        if (!m_playing) return;
        var t = Math.Clamp(m_age / Lifetime, 0f, 1f);
        var color = Color.Lerp(StartColor, EndColor, t);
        var shrink = 1f - 0.6f * t;
        for (var i = 0; i < m_positions.Length; i++) draw.FillCircle(m_positions[i], m_sizes[i] * shrink, color);
    }
}
