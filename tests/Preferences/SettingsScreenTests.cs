/*
 * Loads the real start scene into an engine with an in-memory store, then sends taps and key
 * presses and checks the store, the engine and the texts shown. The constructor prepares the
 * static and stored state before the scene loads, and Dispose puts the static palette back. Tap
 * and Press each step one frame, because input takes effect only when the engine steps. The last
 * test runs a PuzzlePlayer of its own on the same store.
 */
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Preferences;
using Pellix.Tavrosk.Scenes;
using Pellix.Tavrosk.UI;
using Pellix.Tests.Play;

namespace Pellix.Tests.Preferences;

/// <summary>The settings screen of the real start menu and puzzle, driven as a player would: with the mouse and
/// with the keyboard alone.</summary>
public sealed class SettingsScreenTests : IDisposable
{
    private const float Frame = 1 / 60f;
    private readonly SettingsStore m_settings = new(null);
    private readonly Engine m_engine;

    public SettingsScreenTests()
    {
        // This flag is static and outlives an engine, so it is set to a known value before the
        // scene loads.
        GameManager.isInputEnabled = false;
        m_settings.SetInt(PrivacyManager.PrivacyKey, 1);
        m_engine = new Engine(new EngineOptions { Settings = m_settings });
        BuildList.Register(m_engine);
        m_engine.Scenes.LoadScene(StartScene.SceneName);
        Step(2);
    }

    /// <summary>
    /// The palette is static too: the test that clicks Colours would otherwise leave its choice to
    /// the tests that run after it.
    /// </summary>
    public void Dispose() => Palette.Use(ColourVision.Default);

    /// <summary>
    /// Looked up anew on each use, hidden objects included, since a test reads ActiveSelf after the
    /// screen has closed; Single throws unless there is exactly one.
    /// </summary>
    private SettingsScreen Screen => m_engine.Scenes.AllObjects().Select(o => o.GetComponent<SettingsScreen>()).OfType<SettingsScreen>().Single();

    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) m_engine.Step(Frame);
    }

    private void Tap(string name)
    {
        // Hidden objects of the same name are passed over; First throws if no active one is found.
        var image = m_engine.Scenes.AllObjects().First(o => o.Name == name && o.ActiveInHierarchy).GetComponent<UIImage>()!;
        // The rectangle is in canvas units, so its centre is scaled to the coordinates the input
        // takes.
        m_engine.Input.Tap(image.Rect.Center * image.Canvas!.Scale);
        Step();
    }

    private void Press(Key key)
    {
        m_engine.Input.KeyDown(key);
        m_engine.Input.KeyUp(key);
        Step();
    }

    [Fact]
    public void Each_choice_is_changed_by_a_click_stored_at_once_and_shown()
    {
        Tap("Settings Button");
        Assert.True(Screen.SceneObject.ActiveSelf);

        Tap("Music Down Button");
        Tap("Music Down Button");
        Tap("Effects Down Button");
        Tap("Turn speed Button");
        Tap("Colours Button");
        Tap("Reduced motion Button");
        Tap("Fullscreen Button");

        // Each click takes off 10 from the default of 100: two clicks give 80, one gives 90.
        Assert.Equal(80, m_settings.GetInt(PreferenceKeys.MusicVolume));
        Assert.Equal(90, m_settings.GetInt(PreferenceKeys.EffectsVolume));
        Assert.Equal((int)TurnSpeed.Fast, m_settings.GetInt(PreferenceKeys.TurnSpeed));
        Assert.Equal(1, m_settings.GetInt(PreferenceKeys.ReducedMotion));
        Assert.True(m_engine.ReducedMotion);
        Assert.Equal((int)ColourVision.Safe, m_settings.GetInt(PreferenceKeys.ColourVision));
        Assert.NotEqual(Color.FromHex(0x4CD3FF), Palette.Water);
        Assert.True(m_engine.Screen.Fullscreen);
        Assert.Equal("80%", Screen.m_musicValue!.Text);
        Assert.Equal("Fast", Screen.m_turnSpeedValue!.Text);
        Assert.Equal("On", Screen.m_fullscreenValue!.Text);
    }

    [Fact]
    public void The_keyboard_walks_the_screen_presses_its_controls_and_Escape_leaves_it()
    {
        Tap("Settings Button");
        // The focus starts on Done, at the bottom; the choices lie above it.
        Press(Key.Up);
        // Fullscreen lies one step above Done and Reduced motion one above that; one is pressed
        // with Enter and the other with Space, so both keys are covered.
        Press(Key.Enter);
        Assert.True(m_engine.Screen.Fullscreen);
        Press(Key.Up);
        Press(Key.Space);
        Assert.Equal(1, m_settings.GetInt(PreferenceKeys.ReducedMotion));

        Press(Key.Escape);
        Assert.False(Screen.SceneObject.ActiveSelf);
        // Escape closes the settings only and must not leave the start scene as well.
        Assert.Equal(StartScene.SceneName, m_engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void In_the_puzzle_the_open_screen_takes_the_taps_meant_for_the_board()
    {
        var player = new PuzzlePlayer(new EngineOptions { Settings = m_settings });
        player.Tap(player.Button("Settings Button"));
        player.Step();
        // The first tap of the solution is one that turns a pipe, so a tap that got through to the
        // board would count as a move.
        var (x, y) = player.SolutionTaps()[0];

        player.TapCell(x, y);
        player.Step();

        Assert.Equal(0, player.Manager.m_playerMove);
    }
}
