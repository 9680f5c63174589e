/*
 * Drives a fresh engine by hand to check that vibration requests shake the view and that the local
 * social SDK initialises through the step loop. The vibration tests start a pulse or pattern, then
 * sample the shake offset through ShakingAt as frames pass. The SDK tests expect completion to
 * arrive from a later Step, not from inside Initialize.
 */
using Pellix.Platform;

namespace Pellix.Tests.Platform;

public sealed class DesktopServicesTests
{
    private const float TenMilliseconds = 0.01f;
    private readonly Engine m_engine = new();

    /// <summary>Whether the view is shaken at each of the given real times (ms), stepping 10 ms frames.</summary>
    private List<bool> ShakingAt(params int[] milliseconds)
    {
        var shaking = new List<bool>();
        var frame = 0;
        foreach (var at in milliseconds)
        {
            // The frame count carries over between samples, so the times must ascend: 30 then 100
            // steps 3 frames, then 7 more.
            for (; frame < at / 10; frame++) m_engine.Step(TenMilliseconds);
            var offset = m_engine.Shake.Offset;
            Assert.InRange(MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)), 0f, m_engine.Shake.Amplitude);
            shaking.Add(offset != default);
        }
        return shaking;
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)] // a desktop plays a repeating pattern once
    public void A_vibration_pattern_shakes_the_view_in_its_pulses_on_the_real_time_clock(int repeat)
    {
        m_engine.Time.TimeScale = 0f;

        m_engine.Vibrator.Vibrate([0, 70, 55, 70], repeat);

        Assert.True(m_engine.Shake.IsShaking);
        // The pattern alternates pause and pulse: on from 0 to 70 ms, off to 125, on to 195. So 30
        // and 160 fall in pulses, 100 in the gap and 250 after the end.
        Assert.Equal([true, false, true, false], ShakingAt(30, 100, 160, 250));
        Assert.False(m_engine.Shake.IsShaking);
    }

    [Fact]
    public void A_single_vibration_shakes_the_view_for_its_duration()
    {
        m_engine.Vibrator.Vibrate(55);

        Assert.Equal([true, true, false], ShakingAt(0, 40, 80));
    }

    [Fact]
    public void Following_the_pulses_allocates_nothing_per_frame()
    {
        // Both runs together last about 3.3 seconds, inside the first 60-second pulse; the first
        // run keeps one-off start-up allocations out of the count.
        m_engine.Vibrator.Vibrate([0, 60_000, 100, 60_000], -1);
        m_engine.StepFrames(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        m_engine.StepFrames(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_social_sdk_completes_its_initialisation_on_the_next_step_exactly_once()
    {
        var sdk = new LocalSocialSdk(m_engine);
        var completions = 0;

        sdk.Initialize(() => completions++, null);
        Assert.Equal((false, 0), (sdk.IsInitialized, completions));
        m_engine.StepFrames(3);

        Assert.Equal((true, 1), (sdk.IsInitialized, completions));
    }

    [Fact]
    public void A_failing_social_sdk_completes_without_success_once_and_then_initialises()
    {
        var sdk = new LocalSocialSdk(m_engine) { FailInitialization = true };
        var completions = 0;

        sdk.Initialize(() => completions++, null);
        m_engine.Step(EngineTestExtensions.Frame);
        Assert.Equal((false, 1), (sdk.IsInitialized, completions));

        sdk.Initialize(() => completions++, null);
        m_engine.Step(EngineTestExtensions.Frame);
        Assert.Equal((true, 2), (sdk.IsInitialized, completions));
    }
}
