/*
 * Checks the animator's clip playback: event dispatch, value tracks, speed, the end of a clip and
 * allocation. The constructor puts an animator and two hook components on one object and a third
 * hook on a neighbour, all writing to one shared log. Tests start a clip through Play, step the
 * engine by fixed times and compare the log or the tracked value.
 */
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class AnimatorTests
{
    private const float Tenth = 0.1f;
    private readonly Engine m_engine = new();
    private readonly CallLog m_log = new();
    private readonly SceneObject m_pipe = new("Pipe");
    private readonly Animator m_animator;
    private float m_fill;

    public AnimatorTests()
    {
        m_animator = m_pipe.AddComponent<Animator>();
        AddHooks(m_pipe, "first");
        AddHooks(m_pipe, "second");
        AddHooks(new SceneObject("Neighbour"), "neighbour");
        m_engine.Step(Tenth);
    }

    private void AddHooks(SceneObject sceneObject, string tag)
    {
        var hooks = sceneObject.AddComponent<AnimationHooks>();
        hooks.Log = m_log;
        hooks.Tag = tag;
    }

    /// <summary>
    /// State and parameter share one name, and setting the parameter starts the clip. The state is
    /// added first because a parameter without a state is ignored.
    /// </summary>
    private void Play(AnimationClip clip)
    {
        m_animator.AddState("LTR", clip);
        m_animator.SetBool("LTR", true);
    }

    [Fact]
    public void An_event_calls_its_operation_on_every_component_of_the_animated_object_only()
    {
        Play(new AnimationClip("Stream", 1f).Event(0.25f, "Splash").Event(0.35f, "Fill"));

        m_engine.StepFrames(4, Tenth);

        // An event reaches both components, in the order they were added, before the next event is
        // sent.
        Assert.Equal(["first.Splash", "second.Splash", "first.Fill", "second.Fill"], m_log.Entries);
    }

    [Fact]
    public void Every_event_fires_once_in_time_order_also_when_one_long_frame_passes_several()
    {
        Play(new AnimationClip("Stream", 1f).Event(0.3f, "Fill").Event(0.1f, "Splash").Event(0.2f, "Drain").Event(0.5f, "Splash"));

        // One frame passes the events at 0.1, 0.2 and 0.3, which were added out of order.
        m_engine.Step(0.32f);
        Assert.Equal(["Splash", "Drain", "Fill"], m_log.Of("first"));

        // These frames end at about 0.5 s, right at the last event, and the next ones run beyond
        // the clip's end at 1 s. Whichever frame picks it up, the Splash must come once.
        m_engine.StepFrames(2, 0.09f);
        m_engine.StepFrames(5, 0.25f);
        Assert.Equal(["Splash", "Drain", "Fill", "Splash"], m_log.Of("first"));
    }

    [Fact]
    public void An_event_at_time_zero_fires_when_the_clip_starts()
    {
        Play(new AnimationClip("Stream", 1f).Event(0f, "Splash"));

        // No frame has run since Play, so the event fired while the parameter was being set.
        Assert.Equal(["Splash"], m_log.Of("first"));
        m_engine.StepFrames(12, Tenth);
        Assert.Equal(["Splash"], m_log.Of("first"));
    }

    /// <summary>
    /// Five frames of 0.1 s make 0.5 s, scaled by the speed. The track climbs 20 over 2 s, so its
    /// value is ten times the playback time.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0f, 0f)]
    public void Tracks_follow_the_playback_speed(float speed, float expectedTime)
    {
        m_animator.Speed = speed;
        Play(new AnimationClip("Fill", 2f).Track(v => m_fill = v, (0f, 0f), (2f, 20f)));

        m_engine.StepFrames(5, Tenth);

        Assert.Equal(expectedTime, m_animator.PlaybackTime, 4);
        Assert.Equal(expectedTime * 10f, m_fill, 3);
    }

    [Fact]
    public void A_clip_holds_its_last_frame()
    {
        Play(new AnimationClip("Fill", 0.5f).Track(v => m_fill = v, (0f, 0f), (0.5f, 1f)));

        // Runs for 1 s, twice the clip's length.
        m_engine.StepFrames(10, Tenth);

        Assert.Equal(1f, m_fill);
        Assert.False(m_animator.IsPlaying);
    }

    [Fact]
    public void A_playing_clip_allocates_nothing_per_frame()
    {
        // The clip and its event lie far beyond the 20 s played, so neither the end nor an event
        // disturbs the measurement.
        Play(new AnimationClip("Stream", 1000f).Track(v => m_fill = v, (0f, 0f), (1000f, 1f)).Event(999f, "Splash"));
        // Warm-up frames keep one-time allocations out of the count.
        m_engine.StepFrames(100, Tenth);

        var before = GC.GetAllocatedBytesForCurrentThread();
        m_engine.StepFrames(100, Tenth);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0f, 10f)]   // before the first key: the first value
    [InlineData(0.75f, 20f)]
    [InlineData(1.25f, 15f)]
    [InlineData(3f, 0f)]    // after the last key: the last value
    public void A_track_interpolates_linearly_between_keys(float time, float expected)
    {
        // The keys are given out of time order and must still be read as 0.5, 1, 1.5. Time 0.75 is
        // halfway from 10 to 30, giving 20; 1.25 is halfway from 30 to 0, giving 15.
        var track = new FloatTrack(_ => { }, [(1.5f, 0f), (0.5f, 10f), (1f, 30f)]);

        Assert.Equal(expected, track.Evaluate(time), 4);
    }

    [Fact]
    public void An_unknown_parameter_is_ignored()
    {
        // The event at time zero would be logged at once if the wrong name started this clip.
        m_animator.AddState("LTR", new AnimationClip("Stream", 1f).Event(0f, "Splash"));

        m_animator.SetBool("RTL", true);

        Assert.False(m_animator.GetBool("RTL"));
        Assert.Null(m_animator.PlayingClip);
        Assert.Empty(m_log.Entries);
    }
}
