/*
 * Checks RestartableRoutine, an enumerator that wraps a method creating iterators, so that Reset
 * can begin again where a plain C# iterator would throw. One test moves it by hand; the others let
 * the engine or an extended coroutine drive it, stop it in different ways and start it again.
 * ThreeSteps writes the run and step numbers to a shared list, and comparing that list shows
 * whether a restart used a fresh iterator and whether a step was lost or repeated.
 */
using System.Collections;
using Pellix.Framework.CoroutineExtensions;
using Pellix.Platform;
using Pellix.Tests.Framework;

namespace Pellix.Tests.Platform;

public sealed class RestartableRoutineTests
{
    private readonly Engine m_engine = new();
    /// <summary>
    /// The scene object joins the engine made in the field above, so these two initializers must
    /// stay in this order.
    /// </summary>
    private readonly RoutineHost m_host = new SceneObject("Host").AddComponent<RoutineHost>();
    private readonly List<string> m_steps = new();
    private int m_runs;

    /// <summary>Three steps a frame apart, each recorded as "run r step s"; r counts the iterators that began.</summary>
    private IEnumerator ThreeSteps()
    {
        // An iterator body runs only at its first MoveNext, so an iterator that was created but
        // never moved does not raise the count.
        var run = ++m_runs;
        for (var step = 1; step <= 3; step++)
        {
            m_steps.Add($"run {run} step {step}");
            yield return step;
        }
    }

    [Fact]
    public void Reset_starts_over_from_the_first_step_with_a_fresh_iterator_even_after_the_end()
    {
        var routine = new RestartableRoutine(ThreeSteps);
        Assert.True(routine.MoveNext());
        Assert.True(routine.MoveNext());
        Assert.Equal(2, routine.Current);

        routine.Reset();
        Assert.True(routine.MoveNext());
        Assert.Equal(1, routine.Current);
        // Runs the second iterator to its end, so that the next Reset starts from a finished
        // routine and not from one halfway through.
        while (routine.MoveNext()) { }
        routine.Reset();
        Assert.True(routine.MoveNext());

        Assert.Equal(["run 1 step 1", "run 1 step 2", "run 2 step 1", "run 2 step 2", "run 2 step 3", "run 3 step 1"], m_steps);
    }

    [Fact]
    public void Reset_while_the_engine_runs_it_sends_that_same_run_back_to_the_first_step()
    {
        var routine = new RestartableRoutine(ThreeSteps);
        var running = m_host.StartRoutine(routine);
        m_engine.Step(EngineTestExtensions.Frame);

        routine.Reset();
        // Three frames take the three steps of run 2, and the fourth finds the end of the
        // iterator. The routine is not started again, so the running handle from before the reset
        // must end with it.
        m_engine.StepFrames(4);

        Assert.Equal(["run 1 step 1", "run 1 step 2", "run 2 step 1", "run 2 step 2", "run 2 step 3"], m_steps);
        Assert.False(running.IsRunning);
    }

    /// <summary>
    /// Each way of stopping leaves the wrapper halfway through run 1. It must not move while
    /// stopped, and only the explicit Reset makes the next start begin at step 1.
    /// </summary>
    [Theory]
    [InlineData("stop the routine")]
    [InlineData("stop all routines")]
    [InlineData("deactivate the object")]
    [InlineData("destroy the component")]
    [InlineData("destroy the object")]
    public void A_stopped_run_takes_no_more_steps_and_after_a_reset_a_new_run_starts_from_the_first_step(string how)
    {
        var routine = new RestartableRoutine(ThreeSteps);
        var running = m_host.StartRoutine(routine);
        m_engine.Step(EngineTestExtensions.Frame);

        switch (how)
        {
            case "stop the routine": m_host.StopRoutine(running); break;
            case "stop all routines": m_host.StopAllRoutines(); break;
            case "deactivate the object": m_host.SceneObject.SetActive(false); break;
            case "destroy the component": m_host.Destroy(); break;
            default: m_host.SceneObject.Destroy(); break;
        }
        // Enough frames for step 3 to show up in the list if the stopped run were still driven.
        m_engine.StepFrames(3);
        Assert.False(running.IsRunning);
        Assert.Equal(["run 1 step 1", "run 1 step 2"], m_steps);

        m_host.SceneObject.SetActive(true);
        // The first three cases leave the host alive, and reactivating its object makes it usable
        // again. The two destroy cases need a new host on another object.
        var owner = m_host.IsAlive() ? m_host : new SceneObject("Other").AddComponent<RoutineHost>();
        routine.Reset();
        owner.StartRoutine(routine);
        m_engine.StepFrames(3);

        Assert.Equal(["run 1 step 1", "run 1 step 2", "run 2 step 1", "run 2 step 2", "run 2 step 3"], m_steps);
    }

    [Fact]
    public void A_resetable_coroutine_cancelled_mid_run_and_started_again_runs_once_from_the_first_step()
    {
        // The flag tells the coroutine that its enumerator supports Reset, which is what lets
        // Start after Cancel go back to step 1.
        var coroutine = ExtendedCoroutineUtility.StartExtendedCoroutine(m_host, new RestartableRoutine(ThreeSteps), iEnumeratorResetable: true);
        m_engine.Step(EngineTestExtensions.Frame);

        coroutine.Cancel();
        coroutine.Start();
        m_engine.StepFrames(4);

        Assert.Equal(["run 1 step 1", "run 1 step 2", "run 2 step 1", "run 2 step 2", "run 2 step 3"], m_steps);
        Assert.True(coroutine.IsEnded);
        // No routine may be left in the engine, neither the cancelled one nor the one started
        // after it.
        Assert.Equal(0, m_engine.Routines.Count);
    }
}
