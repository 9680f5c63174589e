using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.Scenes.Puzzle.Icons;
using Pellix.Tavrosk.UI;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The sound and vibration switches, side by side at the bottom of the menu, drawn as on the puzzle screen.</summary>
internal static class MenuSwitchesBuilder
{
    private const float Diameter = 64f;
    private const float Gap = 18f;
    private const float Bottom = 32f;

    public static void Build(Transform canvas, Action click)
    {
        var audio = Engine.Current.Audio;
        var sound = RoundButton(canvas, "Sound Button", (draw, rect, tint) => SpeakerIcon.Draw(draw, rect, tint, audio.ListenerVolume > 0), -1);
        var mute = sound.SceneObject.AddComponent<MuteButton>();
        mute.m_buttonImages = [sound.GetComponent<UIImage>()!];
        mute.m_enableColor = PuzzleStyle.ToggleOn;
        mute.m_disableColor = PuzzleStyle.ToggleOff;
        // Muting silences the click anyway; switching back on is what deserves one.
        mute.onSoundEnable.AddListener(click);
        sound.OnClick.AddListener(mute.OnClick);

        var vibration = RoundButton(canvas, "Vibration Button",
            (draw, rect, tint) => PhoneBuzzIcon.Draw(draw, rect, tint, PuzzleStyle.RoundButton, Vibration.Enable), 1);
        var vibrate = vibration.SceneObject.AddComponent<VibrateButton>();
        vibrate.m_buttonImages = [vibration.GetComponent<UIImage>()!];
        vibrate.m_enableColor = PuzzleStyle.ToggleOn;
        vibrate.m_disableColor = PuzzleStyle.ToggleOff;
        vibration.OnClick.AddListener(click);
        vibration.OnClick.AddListener(vibrate.OnClick);
    }

    /// <summary>A round button left (<paramref name="side"/> −1) or right (1) of the bottom's middle.</summary>
    private static UIButton RoundButton(Transform canvas, string name, Action<IDraw, RectF, Color> icon, int side)
    {
        var button = PuzzleWidgets.IconButton(canvas, name, icon, Diameter);
        button.GetComponent<UIImage>()!.Place(new Vector2(0.5f, 1f), new Vector2(Diameter, Diameter), new Vector2(side * (Diameter + Gap) / 2f, -Bottom));
        return button;
    }
}
