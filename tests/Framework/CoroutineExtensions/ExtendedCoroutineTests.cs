/*
 * Runs extended coroutines on a host component and steps the engine by hand to check when they
 * run, end, cancel or refuse to start. Main is the usual routine: it writes each step into
 * m_steps, so the list shows how far a run came, and State turns the three flags into one word.
 * Start already runs the routine to its first yield, and each engine step can then carry it
 * further. A coroutine is either given a new routine at each start or keeps one that it resets,
 * and a start call of the wrong kind is logged and ignored.
 */
using System.Collections;
using Pellix.Framework.CoroutineExtensions;
using Pellix.Platform;

namespace Pellix.Tests.Framework;

public sealed class ExtendedCoroutineTests
{
    /// <summary>
    /// Two frames make 0.1 seconds, the wait used in the exception test, so frame counts there
    /// follow from this value.
    /// </summary>
    private const float Frame = 0.05f;
    /// <summary>
    /// The messages are compared in full and end with the name of the host's object, so they change
    /// together with it.
    /// </summary>
    private const string StartNeedsNew =
        "You are calling Start() method for extended coroutine which needs new IEnumerator on start. The coroutine won't start. Use Start(IEnumerator) instead. GameObject name: Host";
    private const string StartNeedsNone =
        "You are calling Start(IEnumerator) method for extended coroutine which doesn't need new IEnumerator on start. The coroutine won't start. Use Start() instead. GameObject name: Host";
    private const string MissingRoutine =
        "MonoBehaviour for this extended coroutine or new IEnumerator is null. Coroutine can not be started. GameObject name: Host";

    /// <summary>
    /// Field initializers run from top to bottom, so the engine exists when the host object is
    /// made.
    /// </summary>
    private readonly Engine m_engine = new();
    private readonly RoutineHost m_host = new SceneObject("Host").AddComponent<RoutineHost>();
    private readonly List<string> m_steps = new();

    /// <summary>Records "step n" before each yield; throws instead at step <paramref name="throwAt"/>.</summary>
    private IEnumerator Main(int steps, object? wait = null, int throwAt = 0)
    {
        // None of this runs until the routine is first advanced. Steps count from 1, so the
        // default throwAt of 0 matches none, and with 0 steps the routine finishes at its first
        // advance. A throwing step fails before it is recorded.
        for (var i = 1; i <= steps; i++)
        {
            if (i == throwAt) throw new InvalidOperationException($"failed at step {i}");
            m_steps.Add($"step {i}");
            yield return wait;
        }
    }

    /// <summary>
    /// Names the first flag that is set, in this order. Tests that must know that two flags do not
    /// overlap compare them as a tuple instead.
    /// </summary>
    private static string State(ExtendedCoroutine coroutine) =>
        coroutine.IsRunning ? "running" : coroutine.IsCanceled ? "cancelled" : coroutine.IsEnded ? "ended" : "?";

    private void StepFrames(int frames)
    {
        for (var i = 0; i < frames; i++) m_engine.Step(Frame);
    }

    /// <summary>
    /// Start runs step 1, the first frame runs step 2, and the second frame finds the routine
    /// finished. The third shows that the ended state stays.
    /// </summary>
    [Fact]
    public void A_new_coroutine_counts_as_ended_runs_when_started_and_ends_when_its_main_routine_does()
    {
        var coroutine = ExtendedCoroutine.GetExtendedCoroutine(m_host);
        Assert.Equal((true, false, false), (coroutine.IsEnded, coroutine.IsCanceled, coroutine.IsRunning));

        var states = new List<string>();
        coroutine.Start(Main(2));
        states.Add(State(coroutine));
        for (var i = 0; i < 3; i++)
        {
            m_engine.Step(Frame);
            states.Add(State(coroutine));
        }

        Assert.Equal(["running", "running", "ended", "ended"], states);
        Assert.Equal(["step 1", "step 2"], m_steps);
    }

    [Fact]
    public void A_main_routine_that_finishes_in_its_first_step_has_ended_before_Start_returns()
    {
        var coroutine = ExtendedCoroutineUtility.StartExtendedCoroutine(m_host, Main(0));
        Assert.Equal("ended", State(coroutine));
    }

    /// <summary>
    /// Step 1 runs at the start, step 2 two frames later and step 3 after two more. After three
    /// frames the run is still waiting, and the fourth brings the exception.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_exception_in_the_third_step_cancels_the_run_after_two_waits_and_is_logged_unless_logging_is_off(bool logErrors)
    {
        using var log = new LogCapture();
        ExtendedCoroutine.logErrors = logErrors;
        try
        {
            var coroutine = ExtendedCoroutineUtility.StartExtendedCoroutine(m_host, Main(5, new WaitSeconds(0.1f), throwAt: 3));
            StepFrames(3);
            Assert.Equal(["step 1", "step 2"], m_steps);
            Assert.True(coroutine.IsRunning);

            StepFrames(1);

            Assert.Equal(["step 1", "step 2"], m_steps);
            Assert.Equal((false, true), (coroutine.IsEnded, coroutine.IsCanceled));
            // The engine must have let go of the routine too, not just the coroutine's flags have
            // changed.
            Assert.Equal(0, m_engine.Routines.Count);
            // Two entries in this order: the exception itself, then the notice that the coroutine
            // was cancelled.
            var expected = logErrors
                ? new[] { "failed at step 3", "Exception occured in extended coroutine. The coroutine was canceled. GameObject name: Host" }
                : [];
            Assert.Equal(expected, log.Entries.Select(e => e.Message));
        }
        finally { ExtendedCoroutine.logErrors = true; }
    }

    [Fact]
    public void Cancel_from_outside_stops_the_run_at_once_and_changes_nothing_when_not_running()
    {
        var coroutine = ExtendedCoroutine.GetExtendedCoroutine(m_host);
        coroutine.Cancel();
        Assert.Equal("ended", State(coroutine));

        // Step 1 is recorded inside Start, before Cancel can act, so it is the only step left
        // after three frames.
        coroutine.Start(Main(5));
        coroutine.Cancel();
        StepFrames(3);
        Assert.Equal(["step 1"], m_steps);
        Assert.Equal((false, true), (coroutine.IsEnded, coroutine.IsCanceled));

        // A new start clears the cancelled flag. This run ends by itself after one frame, and a
        // late Cancel must not turn that end into a cancellation.
        coroutine.Start(Main(1));
        StepFrames(1);
        coroutine.Cancel();
        Assert.Equal("ended", State(coroutine));
        Assert.False(coroutine.IsCanceled);
    }

    [Fact]
    public void A_step_that_cancels_its_own_coroutine_ends_the_run_without_passing_its_wait_on()
    {
        ExtendedCoroutine? coroutine = null;
        IEnumerator CancelsItself()
        {
            // This first yield lets the assignment below finish; without it the routine would use
            // the variable while it is still null.
            yield return null;
            coroutine!.Cancel();
            // If this wait reached the engine, the routine would still be held after two frames
            // and the count below would not be 0.
            yield return new WaitSeconds(100f);
            m_steps.Add("after cancel");
        }
        coroutine = ExtendedCoroutineUtility.StartExtendedCoroutine(m_host, CancelsItself());

        StepFrames(2);

        Assert.Equal((false, true), (coroutine.IsEnded, coroutine.IsCanceled));
        Assert.Equal(0, m_engine.Routines.Count);
        Assert.Empty(m_steps);
    }

    /// <summary>
    /// A coroutine made without a routine needs one at each start, and one made with a routine
    /// accepts none. Passing null is its own error for both kinds.
    /// </summary>
    [Theory]
    [InlineData(false, "Start()", StartNeedsNew)]
    [InlineData(false, "Start(null)", MissingRoutine)]
    [InlineData(true, "Start(routine)", StartNeedsNone)]
    [InlineData(true, "Start(null)", MissingRoutine)]
    public void A_start_that_does_not_fit_the_coroutine_logs_its_error_and_starts_nothing(bool resetable, string call, string error)
    {
        using var log = new LogCapture();
        var coroutine = resetable ? ExtendedCoroutine.GetExtendedCoroutine(m_host, Main(1)) : ExtendedCoroutine.GetExtendedCoroutine(m_host);

        switch (call)
        {
            case "Start()": coroutine.Start(); break;
            case "Start(null)": coroutine.Start(null); break;
            default: coroutine.Start(Main(1)); break;
        }

        Assert.Equal([error], log.Messages(LogLevel.Error));
        Assert.Equal("ended", State(coroutine));
        Assert.Empty(m_steps);
        Assert.Equal(0, m_engine.Routines.Count);
    }

    [Fact]
    public void A_resetable_coroutine_restarts_its_routine_from_the_beginning_and_a_routine_that_cannot_restart_fails_the_caller()
    {
        // RestartableRoutine gets a factory, so a restart can ask for a fresh Main(2). Two frames
        // finish each run, and the steps appear twice.
        var coroutine = ExtendedCoroutineUtility.StartExtendedCoroutine(m_host, new RestartableRoutine(() => Main(2)), iEnumeratorResetable: true);
        Assert.False(coroutine.UseNewIEnumeratorOnStart);
        StepFrames(2);
        coroutine.Start();
        StepFrames(2);
        Assert.Equal(["step 1", "step 2", "step 1", "step 2"], m_steps);
        Assert.Equal("ended", State(coroutine));

        // A C# iterator does not support Reset and throws NotSupportedException, which reaches the
        // caller of Start here and is not logged away.
        var plain = ExtendedCoroutine.GetExtendedCoroutine(m_host, Main(1));
        Assert.Throws<NotSupportedException>(plain.Start);
    }

    [Fact]
    public void A_new_routine_coroutine_runs_each_start_with_the_routine_it_is_given()
    {
        // Main(3) is cancelled after its first step and Main(1) has only one, so two entries of
        // "step 1" show that the second start used its own routine.
        var coroutine = ExtendedCoroutineUtility.StartExtendedCoroutine(m_host, Main(3));
        Assert.True(coroutine.UseNewIEnumeratorOnStart);
        coroutine.Cancel();
        coroutine.Start(Main(1));
        StepFrames(2);
        Assert.Equal(["step 1", "step 1"], m_steps);
        Assert.Equal("ended", State(coroutine));
    }

    /// <summary>
    /// Main(2) ends on the second frame, so four frames are enough for either outcome. A cancelled
    /// run does not release the end waiter, and a normal end does not release the cancel waiter.
    /// </summary>
    [Theory]
    [InlineData("end", false, true)]
    [InlineData("end", true, false)]
    [InlineData("canceled", false, false)]
    [InlineData("canceled", true, true)]
    [InlineData("end or canceled", false, true)]
    [InlineData("end or canceled", true, true)]
    public void A_waiter_releases_a_routine_when_its_condition_holds(string kind, bool cancel, bool released)
    {
        var coroutine = ExtendedCoroutineUtility.StartExtendedCoroutine(m_host, Main(2));
        var waiter = kind switch
        {
            "end" => coroutine.WaitUntilEnd,
            "canceled" => coroutine.WaitUntilCanceled,
            _ => coroutine.WaitUntilEndOrCanceled,
        };
        var waited = false;
        IEnumerator Wait()
        {
            yield return waiter;
            waited = true;
        }
        // Started before the cancellation, so the routine is already waiting when the state
        // changes.
        m_host.StartRoutine(Wait());

        if (cancel) coroutine.Cancel();
        StepFrames(4);

        Assert.Equal(released, waited);
    }

    /// <summary>
    /// The first text selects an arm of the switch in the test, where an unknown one would fall to
    /// the last arm. The messages are matched letter for letter, spelling included.
    /// </summary>
    public static TheoryData<string, string> NullInputs => new()
    {
        { "factory, no component", "Input MonoBehaviour for creating ExtededCoroutine is null" },
        { "factory, destroyed component", "Input MonoBehaviour for creating ExtededCoroutine is null" },
        { "factory, no routine", "Input IEnumerator for creating ExtededCoroutine is null" },
        { "constructor, no component", "The extended coroutine's monobehaviour is null. The Coroutine won't work correctly." },
        { "constructor, no routine", "The extended coroutine's internal IEnumerator is null. The Coroutine won't work correctly." },
    };

    [Theory]
    [MemberData(nameof(NullInputs))]
    public void A_missing_component_or_routine_fails_creation_with_a_null_reference_error(string input, string message)
    {
        // The variable still holds a reference after Destroy, yet the factory must treat it like a
        // missing component.
        var destroyed = new SceneObject("Gone").AddComponent<RoutineHost>();
        destroyed.SceneObject.Destroy();
        Func<ExtendedCoroutine> create = input switch
        {
            "factory, no component" => () => ExtendedCoroutine.GetExtendedCoroutine(null!),
            "factory, destroyed component" => () => ExtendedCoroutine.GetExtendedCoroutine(destroyed, Main(1)),
            "factory, no routine" => () => ExtendedCoroutine.GetExtendedCoroutine(m_host, null!),
            "constructor, no component" => () => new NewEnumeratorCoroutine(null!),
            _ => () => new ResetableEnumeratorCoroutine(m_host, null!),
        };

        Assert.Equal(message, Assert.Throws<NullReferenceException>(create).Message);
    }
}
