/*
 * Checks how the engine drives routines: when steps run, what each kind of yielded value waits
 * for, and what ends a routine. Steps writes its name, step number and the current frame number to
 * a shared trace, so "a2@3" means that the second step of routine a ran in frame 3. Frame 0 is the
 * time before the first engine step. Most tests start routines on the same owner component, step a
 * known number of frames and compare the whole trace, which pins both order and timing.
 */
using System.Collections;
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class RoutineTests
{
    private const float Tenth = 0.1f;
    private readonly Engine m_engine = new();
    private readonly LifecycleProbe m_owner;
    private readonly List<string> m_trace = new();

    public RoutineTests() => m_owner = new SceneObject("Owner").AddComponent<LifecycleProbe>();

    /// <summary>
    /// The wait is a function called at each yield, so a test can supply a new wait object every
    /// time or the same one again.
    /// </summary>
    private IEnumerator Steps(string name, int count, Func<object?> wait)
    {
        for (var i = 1; i <= count; i++)
        {
            m_trace.Add($"{name}{i}@{m_engine.Time.FrameCount}");
            yield return wait();
        }
    }

    [Fact]
    public void The_first_step_runs_inside_StartRoutine_and_each_yield_null_waits_one_frame()
    {
        m_owner.StartRoutine(Steps("a", 3, () => null));
        Assert.Equal(["a1@0"], m_trace);

        m_engine.StepFrames(3);

        Assert.Equal(["a1@0", "a2@1", "a3@2"], m_trace);
    }

    [Fact]
    public void A_routine_started_during_a_frame_goes_on_the_next_frame()
    {
        m_engine.Step(Tenth);
        // The trace is empty only in the first frame that runs this callback, so the routine is
        // started once and not in each frame.
        m_owner.On("OnFrame", () => { if (m_trace.Count == 0) m_owner.StartRoutine(Steps("a", 2, () => null)); });

        m_engine.StepFrames(2, Tenth);

        // One frame ran before the callback was set, so the start falls in frame 2. The second
        // step comes in frame 3 and not later in frame 2.
        Assert.Equal(["a1@2", "a2@3"], m_trace);
    }

    /// <summary>
    /// With frames of 0.1 seconds, a one-second scaled wait takes 10 frames at scale 1 and 20 at
    /// scale 0.5. At scale 0 it does not end within the 30 frames tried, shown as -1, while the
    /// real clock ignores the scale.
    /// </summary>
    [Theory]
    [InlineData("scaled", 1f, 10)]
    [InlineData("scaled", 0.5f, 20)]
    [InlineData("real", 1f, 10)]
    [InlineData("real", 0f, 10)]
    [InlineData("scaled", 0f, -1)]
    public void A_timed_wait_ends_after_its_time_on_its_clock(string clock, float timeScale, int framesOfATenth)
    {
        m_engine.Time.TimeScale = timeScale;
        var resumed = -1;
        m_owner.StartRoutine(WaitThenMark());

        // Stops at the frame that resumed the routine; the limit of 30 keeps the case with a
        // stopped clock from looping forever.
        for (var frame = 1; frame <= 30 && resumed < 0; frame++)
        {
            m_engine.Step(Tenth);
            if (m_trace.Count > 0) resumed = frame;
        }

        Assert.Equal(framesOfATenth, resumed);

        IEnumerator WaitThenMark()
        {
            yield return clock == "scaled" ? new WaitSeconds(1f) : new WaitRealSeconds(1f);
            m_trace.Add("resumed");
        }
    }

    [Fact]
    public void A_reused_wait_object_times_every_wait_afresh()
    {
        // One object serves all three waits. Each takes 0.3 seconds, or three frames, so a start
        // time kept from the first wait would make the later steps come too early.
        var wait = new WaitSeconds(0.3f);
        m_owner.StartRoutine(Steps("a", 3, () => wait));

        m_engine.StepFrames(6, Tenth);

        Assert.Equal(["a1@0", "a2@3", "a3@6"], m_trace);
    }

    [Fact]
    public void A_nested_routine_runs_at_once_and_the_outer_one_goes_on_when_it_ends()
    {
        m_owner.StartRoutine(Outer());
        Assert.Equal(["outer@0", "inner1@0"], m_trace);

        m_engine.StepFrames(3);

        // The inner routine's last wait ends in frame 2, and the outer one continues in that same
        // frame without losing another.
        Assert.Equal(["outer@0", "inner1@0", "inner2@1", "after@2"], m_trace);

        IEnumerator Outer()
        {
            m_trace.Add("outer@0");
            yield return Steps("inner", 2, () => null);
            m_trace.Add($"after@{m_engine.Time.FrameCount}");
        }
    }

    [Fact]
    public void A_routine_waiting_on_another_goes_on_once_that_one_has_finished()
    {
        var other = m_owner.StartRoutine(Steps("other", 3, () => new WaitSeconds(0.2f)));
        m_owner.StartRoutine(WaitFor(other));

        m_engine.StepFrames(8, Tenth);

        // The other routine also waits 0.2 seconds after its third step, so it finishes in frame
        // 6, not 4, and the waiter goes on in that frame.
        Assert.Equal(["other1@0", "other2@2", "other3@4", "waiter@6"], m_trace);

        IEnumerator WaitFor(Routine routine)
        {
            yield return routine;
            m_trace.Add($"waiter@{m_engine.Time.FrameCount}");
        }
    }

    [Fact]
    public void A_wait_object_is_polled_once_per_frame_from_the_next_frame_until_it_releases()
    {
        var wait = new CountdownWait(3);
        m_owner.StartRoutine(WaitOnce());
        // Yielding the wait object does not poll it; the first question comes with the next frame.
        Assert.Equal(0, wait.Polls);

        m_engine.StepFrames(5);

        Assert.Equal(["released@3"], m_trace);
        Assert.Equal(3, wait.Polls);

        IEnumerator WaitOnce()
        {
            yield return wait;
            m_trace.Add($"released@{m_engine.Time.FrameCount}");
        }
    }

    /// <summary>
    /// In the first frame b and n go on without a. Stopping all on the owner then ends b, while n,
    /// which belongs to another component, still takes its third step.
    /// </summary>
    [Fact]
    public void Stopping_one_routine_leaves_the_others_running_and_stopping_all_ends_only_the_components_own()
    {
        var neighbour = new SceneObject("Neighbour").AddComponent<LifecycleProbe>();
        var first = m_owner.StartRoutine(Steps("a", 9, () => null));
        m_owner.StartRoutine(Steps("b", 9, () => null));
        neighbour.StartRoutine(Steps("n", 9, () => null));

        m_owner.StopRoutine(first);
        m_engine.Step(Tenth);
        m_owner.StopAllRoutines();
        m_engine.Step(Tenth);

        Assert.Equal(["a1@0", "b1@0", "n1@0", "b2@1", "n2@1", "n3@2"], m_trace);
        Assert.False(first.IsRunning);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines_for_good()
    {
        var routine = m_owner.StartRoutine(Steps("a", 9, () => null));
        m_engine.Step(Tenth);

        m_owner.SceneObject.SetActive(false);
        m_engine.Step(Tenth);
        // Activating the object again must not revive the routine, so the trace stays at two
        // entries through the next two frames.
        m_owner.SceneObject.SetActive(true);
        m_engine.StepFrames(2, Tenth);

        Assert.Equal(["a1@0", "a2@1"], m_trace);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void An_exception_ends_the_routine_and_is_logged()
    {
        using var capture = new LogCapture();
        // The exception comes after the first yield, so it is thrown while the engine steps and
        // not inside StartRoutine.
        var routine = m_owner.StartRoutine(ThrowOnSecondStep());

        m_engine.StepFrames(3);

        Assert.False(routine.IsRunning);
        Assert.Equal(["step1"], m_trace);
        // One logged message over three frames shows that the failed routine is not resumed, and
        // StepFrames returning shows that the exception does not reach the caller.
        Assert.Equal(["broken routine"], capture.Messages(LogLevel.Exception));

        IEnumerator ThrowOnSecondStep()
        {
            m_trace.Add("step1");
            yield return null;
            throw new InvalidOperationException("broken routine");
        }
    }

    private sealed class CountdownWait(int pollsUntilRelease) : WaitObject
    {
        public int Polls { get; private set; }

        /// <summary>
        /// Reading this property changes it, as each read counts as a poll. With a count of 3, the
        /// first two reads give true and the third gives false, which releases the routine.
        /// </summary>
        public override bool KeepWaiting => ++Polls < pollsUntilRelease;
    }
}
