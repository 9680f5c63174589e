/*
 * Checks rotation, movement and colour tweens for their path, their exact end, their completion
 * callback and their removal from the engine. Time moves only when a test steps the engine, in
 * frames of a tenth of a second, so a tween's progress can be worked out from the frame count. The
 * tests read values partway and again after the end, and the last one compares a tween with a
 * timed wait in a coroutine.
 */
using System.Collections;
using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class TweenTests
{
    private const float Tenth = 0.1f;
    private readonly Engine m_engine = new();
    /// <summary>
    /// Has to stay below the engine field: initialisers run in textual order, and the scene object
    /// needs the engine to exist.
    /// </summary>
    private readonly SceneObject m_pipe = new("Pipe");

    /// <summary>
    /// The angle is not wrapped into 0 to 360. From 270 to 0 the shorter way is +90, so it ends at
    /// 360, and from 0 to 270 it is -90, so it ends at -90. Both ways to 180 are equally long, and
    /// the positive one is taken.
    /// </summary>
    [Theory]
    [InlineData(270f, 0f, 315f, 360f)] // on from 270 to 360, counter-clockwise
    [InlineData(0f, 270f, -45f, -90f)] // a quarter clockwise, not three quarters the other way
    [InlineData(90f, 180f, 135f, 180f)]
    [InlineData(180f, 90f, 135f, 90f)]
    [InlineData(0f, 180f, 90f, 180f)] // a half turn goes counter-clockwise
    [InlineData(-270f, 0f, -315f, -360f)]
    public void RotateTo_turns_the_shorter_way(float from, float to, float halfway, float end)
    {
        m_pipe.Transform.Rotation = from;
        m_pipe.Transform.RotateTo(to, 1f).SetEase(Easing.Linear);

        m_engine.StepFrames(5, Tenth);
        Assert.Equal(halfway, m_pipe.Transform.Rotation, 3);

        m_engine.StepFrames(5, Tenth);
        // Unlike the halfway check this has no tolerance, so the tween must land on the exact end
        // and not on a rounded sum of steps.
        Assert.Equal(end, m_pipe.Transform.Rotation);
    }

    [Fact]
    public void A_tween_completes_exactly_once_at_its_exact_end()
    {
        var element = new SceneObject("Panel").AddComponent<UIElement>();
        element.AnchoredPosition = new Vector2(7f, -250f);
        var completions = 0;
        // OutBack runs past its target and comes back, so the final value has to be set exactly.
        // Four frames make 0.4 of the 0.5 seconds. The next four go well past the end, where a
        // second completion would show.
        element.MoveAnchoredY(12.7f, 0.5f).SetEase(Easing.OutBack).OnComplete(() => completions++);

        m_engine.StepFrames(4, Tenth);
        Assert.Equal(0, completions);
        m_engine.StepFrames(4, Tenth);

        Assert.Equal(1, completions);
        Assert.Equal(new Vector2(7f, 12.7f), element.AnchoredPosition);
        // A finished tween must leave the engine's list.
        Assert.Equal(0, m_engine.Tweens.Count);
    }

    [Fact]
    public void FadeColor_blends_every_channel_and_ends_on_the_exact_colour()
    {
        var text = new SceneObject("Message").AddComponent<UIText>();
        text.Color = Color.White;
        // Red and alpha both go from 1 to 0.2, so halfway they are (1 + 0.2) / 2 = 0.6. Testing
        // alpha too shows that it blends like the colour channels.
        var end = new Color(0.2f, 0.6f, 0.15f, 0.2f);
        text.FadeColor(end, 1f).SetEase(Easing.Linear);

        m_engine.StepFrames(5, Tenth);
        Assert.Equal(0.6f, text.Color.R, 4);
        Assert.Equal(0.6f, text.Color.A, 4);

        m_engine.StepFrames(5, Tenth);
        Assert.Equal(end, text.Color);
    }

    [Fact]
    public void A_tween_killed_with_its_target_or_by_hand_stops_where_it_is_without_completing()
    {
        var other = new SceneObject("Other");
        var completions = 0;
        m_pipe.Transform.RotateTo(90f, 1f).OnComplete(() => completions++);
        var killed = other.Transform.RotateTo(90f, 1f).OnComplete(() => completions++);
        m_engine.StepFrames(3, Tenth);
        var pipeAngle = m_pipe.Transform.Rotation;
        var otherAngle = other.Transform.Rotation;

        // The first tween ends because its target is destroyed, the second through its own handle.
        // Both had 0.7 seconds left, so the ten frames that follow would have finished them.
        m_pipe.Destroy();
        killed.Kill();
        m_engine.StepFrames(10, Tenth);

        Assert.Equal(0, completions);
        Assert.Equal(pipeAngle, m_pipe.Transform.Rotation);
        Assert.Equal(otherAngle, other.Transform.Rotation);
        Assert.Equal(0, m_engine.Tweens.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_and_a_timed_wait_of_the_same_length_started_together_end_in_the_same_frame(bool startDuringAFrame)
    {
        var owner = new SceneObject("Owner").AddComponent<LifecycleProbe>();
        // Zero stands for "not ended", as the frames in which either can end are numbered from 1.
        long tweenEnded = 0, waitEnded = 0;
        void StartBoth()
        {
            m_pipe.Transform.RotateTo(90f, 0.5f).OnComplete(() => tweenEnded = m_engine.Time.FrameCount);
            owner.StartRoutine(Wait());
        }

        // The handler runs each frame, so the guard starts the pair just once, in the first. That
        // frame's time does not count towards them: 0.5 seconds then end in frame 6, against frame
        // 5 when started before stepping.
        if (startDuringAFrame) owner.On("OnFrame", () => { if (owner.FrameCount == 1) StartBoth(); });
        else StartBoth();
        m_engine.StepFrames(10, Tenth);

        Assert.Equal(startDuringAFrame ? 6 : 5, waitEnded);
        Assert.Equal(waitEnded, tweenEnded);

        IEnumerator Wait()
        {
            yield return new WaitSeconds(0.5f);
            waitEnded = m_engine.Time.FrameCount;
        }
    }
}
