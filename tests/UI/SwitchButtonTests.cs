/*
 * Tests the sound and vibration switches against an engine whose vibrator only records its calls.
 * Sound state lives in the engine's listener volume and vibration state in the static
 * Vibration.Enable. That static flag outlives a test, so the constructor and Dispose both set it
 * to true.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.UI;

namespace Pellix.Tests.UI;

public sealed class SwitchButtonTests : IDisposable
{
    private readonly RecordingVibrator m_vibrator = new();
    private readonly Engine m_engine;

    public SwitchButtonTests()
    {
        m_engine = new Engine(new EngineOptions { Vibrator = m_vibrator });
        Vibration.Enable = true;
    }

    public void Dispose() => Vibration.Enable = true;

    [Fact]
    public void Sound_switch_returns_to_exactly_full_volume_and_announces_only_unmuting()
    {
        var button = new SceneObject("Mute").AddComponent<MuteButton>();
        var image = new SceneObject("Icon").AddComponent<UIImage>();
        button.m_buttonImages = [image];
        var enabled = 0;
        button.onSoundEnable.AddListener(() => enabled++);
        // Starting from half volume shows that unmuting goes to full volume instead of bringing
        // back the earlier value.
        m_engine.Audio.ListenerVolume = 0.5f;

        button.OnClick();
        Assert.Equal(0f, m_engine.Audio.ListenerVolume);
        Assert.Equal(button.m_disableColor, image.IconColor);
        // Muting must not raise the event; only the second click does.
        Assert.Equal(0, enabled);

        button.OnClick();
        Assert.Equal(1f, m_engine.Audio.ListenerVolume);
        Assert.Equal(button.m_enableColor, image.IconColor);
        Assert.Equal(1, enabled);
    }

    [Fact]
    public void Switching_vibration_on_buzzes_once_and_off_stays_silent()
    {
        var button = new SceneObject("Vibrate").AddComponent<VibrateButton>();

        // The flag starts as true, so the first click switches vibration off.
        button.OnClick();
        Assert.False(Vibration.Enable);
        Assert.Empty(m_vibrator.Calls);

        button.OnClick();
        Assert.True(Vibration.Enable);
        // The buzz has to come after the flag is set, because a call made while it is false is
        // ignored.
        Assert.Equal(["70"], m_vibrator.Calls);
    }

    [Fact]
    public void Disabled_vibration_ignores_both_forms()
    {
        // Tries both overloads, a single length and a pattern with a repeat value; the same
        // pattern gets through once the flag is true.
        Vibration.Enable = false;
        Vibration.Vibrate(m_engine, 55);
        Vibration.Vibrate(m_engine, [0, 70, 55, 70], -1);
        Assert.Empty(m_vibrator.Calls);

        Vibration.Enable = true;
        Vibration.Vibrate(m_engine, [0, 70, 55, 70], -1);
        Assert.Equal(["0,70,55,70 repeat -1"], m_vibrator.Calls);
    }

    [Fact]
    public void A_button_in_a_new_scene_shows_the_state_set_earlier()
    {
        // The volume is set before the button exists, so the icon must take its colour from the
        // engine's state and not from a click.
        m_engine.Audio.ListenerVolume = 0;
        var image = new SceneObject("Icon").AddComponent<UIImage>();
        var holder = new SceneObject("Mute");
        // The holder is inactive until the button has its image, so that the component does not
        // start without it.
        holder.SetActive(false);
        var button = holder.AddComponent<MuteButton>();
        button.m_buttonImages = [image];
        holder.SetActive(true);
        m_engine.Step(1 / 60f);

        Assert.Equal(button.m_disableColor, image.IconColor);
    }

    /// <summary>
    /// Writes both overloads into one list in different forms, "70" for a length and "0,70,55,70
    /// repeat -1" for a pattern, so a test sees which was called and in what order.
    /// </summary>
    private sealed class RecordingVibrator : IVibrator
    {
        public List<string> Calls { get; } = new();
        public void Vibrate(long milliseconds) => Calls.Add(milliseconds.ToString());
        public void Vibrate(long[] pattern, int repeat) => Calls.Add($"{string.Join(",", pattern)} repeat {repeat}");
    }
}
