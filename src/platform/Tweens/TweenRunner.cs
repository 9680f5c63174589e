namespace Pellix.Platform;

/// <summary>Advances every running tween once per frame with the scaled frame time.</summary>
public sealed class TweenRunner
{
    private readonly GameTime m_time;
    private readonly List<Tween> m_tweens = new();

    internal TweenRunner(GameTime time) => m_time = time;

    public int Count => m_tweens.Count;

    /// <summary>Starts a tween; it takes its first step on the next frame.</summary>
    public T Add<T>(T tween) where T : Tween
    {
        tween.AddedInFrame = m_time.FrameCount;
        m_tweens.Add(tween);
        return tween;
    }

    internal void Advance(float deltaTime)
    {
        var count = m_tweens.Count;
        for (var i = 0; i < count; i++)
        {
            // This frame's time passed before the tween existed; a timed wait started with it does not count it either.
            if (m_tweens[i].AddedInFrame == m_time.FrameCount) continue;
            try { m_tweens[i].Advance(deltaTime); }
            catch (Exception exception)
            {
                m_tweens[i].Kill();
                Log.Exception(exception, m_tweens[i].Target);
            }
        }
        m_tweens.RemoveAll(static t => !t.IsActive);
    }
}
