namespace Pellix.Platform;

/// <summary>Plays clips chosen by boolean parameters: setting a parameter that names a state to true starts that
/// state's clip (once, holding its last frame). Events call a parameterless operation of that name on every
/// component of the object; a frame that jumps over several events fires them all, in order.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, bool> m_parameters = new();
    private readonly Dictionary<string, AnimationClip> m_states = new();
    private readonly Dictionary<string, (Component Component, Action Operation)[]> m_receivers = new();
    private int m_receiversVersion = -1;
    private AnimationClip? m_playing;
    private float m_time;

    /// <summary>Playback speed; 1 is normal, 0 holds.</summary>
    public float Speed { get; set; } = 1f;

    public AnimationClip? PlayingClip => m_playing;
    public float PlaybackTime => m_time;
    public bool IsPlaying => m_playing is not null && m_time < m_playing.Length;

    /// <summary>Links a parameter to the clip it starts.</summary>
    public void AddState(string parameter, AnimationClip clip)
    {
        m_states[parameter] = clip;
        m_parameters.TryAdd(parameter, false);
    }

    public bool GetBool(string parameter) => m_parameters.TryGetValue(parameter, out var value) && value;

    /// <summary>Sets a parameter; an unknown name is ignored.</summary>
    public void SetBool(string parameter, bool value)
    {
        if (!m_parameters.ContainsKey(parameter)) return;
        m_parameters[parameter] = value;
        if (value && m_states.TryGetValue(parameter, out var clip) && m_playing != clip) Play(clip);
    }

    /// <summary>Starts a clip from its beginning: its tracks take their first values at once.</summary>
    public void Play(AnimationClip clip)
    {
        m_playing = clip;
        m_time = 0f;
        ApplyTracks(clip);
        FireEvents(clip, float.NegativeInfinity, 0f);
    }

    /// <summary>Jumps to the end of the playing clip, firing every event it had still to reach, in order.</summary>
    public void Finish()
    {
        if (m_playing is not null) AdvanceTo(m_playing.Length);
    }

    protected internal override bool KeepsFramesRunning => IsPlaying && Speed != 0f;

    // Every event's receivers are bound as the object is made (a stream animator is enabled only when the water comes),
    // so that playing allocates nothing.
    protected internal override void OnCreate()
    {
        foreach (var clip in m_states.Values)
        {
            var events = clip.Events;
            for (var i = 0; i < events.Count; i++) ReceiversOf(events[i].OperationName);
        }
    }

    protected internal override void OnFrame()
    {
        if (m_playing is not null) AdvanceTo(m_time + Time.DeltaTime * Speed);
    }

    private void AdvanceTo(float time)
    {
        if (m_playing is null || m_time >= m_playing.Length) return;
        var clip = m_playing;
        var from = m_time;
        m_time = MathF.Min(clip.Length, time);
        ApplyTracks(clip);
        FireEvents(clip, from, m_time);
    }

    // Indexed loops here and below: foreach over the read-only lists would box an enumerator every frame.
    private void ApplyTracks(AnimationClip clip)
    {
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++) tracks[i].Apply(tracks[i].Evaluate(m_time));
    }

    /// <summary>Fires the events in (from, to]; an event at time 0 fires when the clip starts.</summary>
    private void FireEvents(AnimationClip clip, float from, float to)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var animationEvent = events[i];
            if (animationEvent.Time <= from || animationEvent.Time > to) continue;
            if (m_playing != clip || !IsActiveAndEnabled) return;
            SendToComponents(animationEvent.OperationName);
        }
    }

    private void SendToComponents(string operationName)
    {
        foreach (var (component, operation) in ReceiversOf(operationName))
        {
            if (component.IsDestroyed) continue;
            try { operation(); }
            catch (Exception exception) { Log.Exception(exception, component); }
        }
    }

    /// <summary>The components' operations an event of this name calls, bound once for the object's components as
    /// they are now.</summary>
    private (Component Component, Action Operation)[] ReceiversOf(string operationName)
    {
        var owner = SceneObject;
        if (m_receiversVersion != owner.ComponentVersion)
        {
            m_receivers.Clear();
            m_receiversVersion = owner.ComponentVersion;
        }
        if (!m_receivers.TryGetValue(operationName, out var receivers))
        {
            receivers = AnimationEventReceivers.Find(owner, operationName);
            m_receivers[operationName] = receivers;
        }
        return receivers;
    }
}
