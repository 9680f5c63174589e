using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Widgets.Icons;
using Pellix.Tavrosk.UI;

namespace Pellix.Tavrosk.Widgets;

/// <summary>The round sound and vibration switches, the same on the start menu and the puzzle screen; the caller
/// places them.</summary>
internal static class SwitchButtons
{
    public static UIButton Sound(Transform canvas, float diameter, Action click)
    {
        var audio = canvas.SceneObject.Engine.Audio;
        var button = PuzzleWidgets.IconButton(canvas, "Sound Button", (draw, rect, tint) => SpeakerIcon.Draw(draw, rect, tint, audio.ListenerVolume > 0), diameter);
        var toggle = button.SceneObject.AddComponent<MuteButton>();
        toggle.m_buttonImages = [button.GetComponent<UIImage>()!];
        toggle.m_enableColor = PuzzleStyle.ToggleOn;
        toggle.m_disableColor = PuzzleStyle.ToggleOff;
        // Muting silences the click anyway; switching back on is what deserves one.
        toggle.onSoundEnable.AddListener(click);
        button.OnClick.AddListener(toggle.OnClick);
        return button;
    }

    public static UIButton Vibration(Transform canvas, float diameter, Action click)
    {
        var button = PuzzleWidgets.IconButton(canvas, "Vibration Button",
            (draw, rect, tint) => PhoneBuzzIcon.Draw(draw, rect, tint, PuzzleStyle.RoundButton, Gameplay.Vibration.Enable), diameter);
        var toggle = button.SceneObject.AddComponent<VibrateButton>();
        toggle.m_buttonImages = [button.GetComponent<UIImage>()!];
        toggle.m_enableColor = PuzzleStyle.ToggleOn;
        toggle.m_disableColor = PuzzleStyle.ToggleOff;
        button.OnClick.AddListener(click);
        button.OnClick.AddListener(toggle.OnClick);
        return button;
    }
}
