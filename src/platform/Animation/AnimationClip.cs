namespace Pellix.Platform;

/// <summary>A named timeline: keyed float tracks that write values as it plays, and events that call an operation
/// of the animated object's components by name at points of the timeline.</summary>
public sealed class AnimationClip(string name, float length)
{
    private readonly List<FloatTrack> m_tracks = new();
    private readonly List<AnimationEvent> m_events = new();

    public string Name { get; } = name;
    public float Length { get; } = length;
    public IReadOnlyList<FloatTrack> Tracks => m_tracks;

    /// <summary>Events ordered by time (equal times keep the order they were added in).</summary>
    public IReadOnlyList<AnimationEvent> Events => m_events;

    /// <summary>Adds a track that writes through <paramref name="apply"/>; keys are (time, value) pairs.</summary>
    public AnimationClip Track(Action<float> apply, params (float Time, float Value)[] keys)
    {
        m_tracks.Add(new FloatTrack(apply, keys));
        return this;
    }

    public AnimationClip Event(float time, string operationName)
    {
        var index = m_events.FindLastIndex(e => e.Time <= time) + 1;
        m_events.Insert(index, new AnimationEvent(time, operationName));
        return this;
    }
}

public readonly record struct AnimationEvent(float Time, string OperationName);

/// <summary>Keys interpolated linearly; before the first key the first value holds, after the last the last.</summary>
public sealed class FloatTrack
{
    private readonly (float Time, float Value)[] m_keys;

    public FloatTrack(Action<float> apply, (float Time, float Value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        Apply = apply;
        m_keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public Action<float> Apply { get; }

    public float Evaluate(float time)
    {
        if (time <= m_keys[0].Time) return m_keys[0].Value;
        for (var i = 1; i < m_keys.Length; i++)
        {
            var (t1, v1) = m_keys[i];
            if (time > t1) continue;
            var (t0, v0) = m_keys[i - 1];
            return t1 <= t0 ? v1 : v0 + (v1 - v0) * (time - t0) / (t1 - t0);
        }
        return m_keys[^1].Value;
    }
}
