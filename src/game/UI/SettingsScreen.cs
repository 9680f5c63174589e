/*
 * Lets the player change preferences through button methods that all take the same path: wrap the
 * engine in PlayerPreferences, change one property, then refresh every label from what the
 * preferences now report. The screen keeps no copy of the settings except the fullscreen state
 * last shown, which OnFrame compares with the window's. Open and Close switch the component's own
 * scene object.
 */
using System.Globalization;
using Pellix.Platform;
using Pellix.Tavrosk.Preferences;

namespace Pellix.Tavrosk.UI;

/// <summary>The settings screen over a menu or the puzzle: every change is applied and stored at once, and the
/// values shown follow it.</summary>
public sealed class SettingsScreen : Component
{
    /// <summary>A press of − or + moves a volume by this many percent.</summary>
    public const int VolumeStep = 10;

    internal UIText? m_musicValue;
    internal UIText? m_effectsValue;
    internal UIText? m_turnSpeedValue;
    internal UIText? m_colourVisionValue;
    internal UIText? m_reducedMotionValue;
    internal UIText? m_fullscreenValue;

    /// <summary>
    /// The fullscreen state the label was last written from, kept only to notice a change made
    /// outside this screen.
    /// </summary>
    private bool m_shownFullscreen;

    private PlayerPreferences Preferences => new(Engine);

    /// <summary>Raised when the screen closes.</summary>
    public event Action? Closed;

    public void Open()
    {
        SceneObject.SetActive(true);
        Refresh();
    }

    public void Close()
    {
        // Hidden before the event is raised, so handlers of Closed already find the screen
        // inactive.
        SceneObject.SetActive(false);
        Closed?.Invoke();
    }

    /// <summary>
    /// The step is signed and counts in percent: at 70, a step of -10 assigns 60. The label is then
    /// read back from the preferences instead of being computed from the step.
    /// </summary>
    public void ChangeMusicVolume(int step)
    {
        var preferences = Preferences;
        preferences.MusicVolume += step;
        Refresh();
    }

    public void ChangeEffectsVolume(int step)
    {
        var preferences = Preferences;
        preferences.EffectsVolume += step;
        Refresh();
    }

    public void NextTurnSpeed()
    {
        var preferences = Preferences;
        // Goes round in a circle, Normal to Fast to Instant and back; the last arm also brings any
        // other value to Normal.
        preferences.TurnSpeed = preferences.TurnSpeed switch
        {
            TurnSpeed.Normal => TurnSpeed.Fast,
            TurnSpeed.Fast => TurnSpeed.Instant,
            _ => TurnSpeed.Normal,
        };
        Refresh();
    }

    public void ToggleColourVision()
    {
        var preferences = Preferences;
        preferences.ColourVision = preferences.ColourVision == ColourVision.Default ? ColourVision.Safe : ColourVision.Default;
        Refresh();
    }

    public void ToggleReducedMotion()
    {
        var preferences = Preferences;
        preferences.ReducedMotion = !preferences.ReducedMotion;
        Refresh();
    }

    public void ToggleFullscreen()
    {
        var preferences = Preferences;
        preferences.Fullscreen = !preferences.Fullscreen;
        Refresh();
    }

    protected override void OnFrame()
    {
        // F11 may switch fullscreen while the screen is open.
        if (Engine.Screen.Fullscreen != m_shownFullscreen) Refresh();
    }

    private void Refresh()
    {
        var preferences = Preferences;
        Show(m_musicValue, Percent(preferences.MusicVolume));
        Show(m_effectsValue, Percent(preferences.EffectsVolume));
        Show(m_turnSpeedValue, preferences.TurnSpeed switch { TurnSpeed.Fast => "Fast", TurnSpeed.Instant => "Instant", _ => "Normal" });
        Show(m_colourVisionValue, preferences.ColourVision == ColourVision.Safe ? "Colour-safe" : "Default");
        Show(m_reducedMotionValue, OnOff(preferences.ReducedMotion));
        // Has to be stored on each refresh: with an old value here, OnFrame would go on rewriting
        // the labels every frame after a switch.
        m_shownFullscreen = preferences.Fullscreen;
        Show(m_fullscreenValue, OnOff(m_shownFullscreen));
    }

    private static string Percent(int value) => value.ToString(CultureInfo.InvariantCulture) + "%";

    private static string OnOff(bool value) => value ? "On" : "Off";

    /// <summary>
    /// A label that is missing or destroyed is skipped, so a screen may leave some of them out.
    /// </summary>
    private static void Show(UIText? text, string value)
    {
        if (text.IsAlive()) text.Text = value;
    }
}
