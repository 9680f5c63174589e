/*
 * Checks when the engine reports that it has nothing left to do. The constructor loads a scene
 * with a canvas, a button and an animated pipe, and each test then starts some work on it, or
 * none, and reads IsIdle between steps of a tenth of a second.
 */
using System.Collections;
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class IdleTests
{
    private const float Tenth = 0.1f;
    private readonly Engine m_engine = new();
    private readonly SceneObject m_pipe;

    public IdleTests()
    {
        m_engine.LoadBuiltScene(_ =>
        {
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent<Canvas>();
            new SceneObject("Button", canvas.Transform).AddComponent<UIButton>();
            new SceneObject("Pipe").AddComponent<Animator>();
        });
        // The pipe exists only once the load has been stepped, so it is looked up afterwards;
        // Single also fails if the name is missing or doubled.
        m_pipe = m_engine.Scenes.ActiveScene.Roots.Single(o => o.Name == "Pipe");
    }

    [Fact]
    public void A_still_scene_is_idle()
    {
        m_engine.StepFrames(3, Tenth);

        Assert.True(m_engine.IsIdle);
    }

    [Theory]
    [InlineData("tween")]
    [InlineData("routine")]
    [InlineData("animator")]
    [InlineData("shake")]
    public void The_engine_is_busy_while_something_runs_and_idle_once_it_ended(string what)
    {
        var animator = m_pipe.GetComponent<Animator>()!;
        // Each kind of work lasts half a second, so one timeline of steps fits all four cases.
        switch (what)
        {
            case "tween": m_pipe.Transform.RotateTo(90f, 0.5f); break;
            case "routine": animator.StartRoutine(Wait()); break;
            case "animator":
                animator.AddState("LTR", new AnimationClip("Stream", 0.5f));
                animator.SetBool("LTR", true);
                break;
            case "shake": m_engine.Vibrator.Vibrate(500); break;
        }

        // The engine must be busy at once, before any step. After 4 steps 0.4 s have passed and
        // the work still runs; after 6 it is 0.6 s. The exact end at 0.5 s is not sampled, which
        // keeps rounding out of the result.
        Assert.False(m_engine.IsIdle);
        m_engine.StepFrames(4, Tenth);
        Assert.False(m_engine.IsIdle);
        m_engine.StepFrames(2, Tenth);
        Assert.True(m_engine.IsIdle);

        static IEnumerator Wait()
        {
            yield return new WaitSeconds(0.5f);
        }
    }

    [Fact]
    public void A_held_animator_leaves_the_engine_idle()
    {
        var animator = m_pipe.GetComponent<Animator>()!;
        animator.AddState("LTR", new AnimationClip("Stream", 0.5f));
        animator.SetBool("LTR", true);

        animator.Speed = 0f;

        Assert.True(m_engine.IsIdle);
    }

    [Fact]
    public void A_component_waiting_for_its_first_frame_keeps_the_engine_busy_until_it_started()
    {
        // Lets the loaded scene settle first, so the late component is the only thing that can
        // make the engine busy.
        m_engine.StepFrames(2, Tenth);
        var late = new SceneObject("Late").AddComponent<LifecycleProbe>();

        Assert.False(m_engine.IsIdle);
        m_engine.Step(Tenth);

        Assert.Equal(1, late.FrameCount);
        Assert.True(m_engine.IsIdle);
    }
}
