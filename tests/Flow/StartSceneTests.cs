/*
 * Launches the registered scenes on an engine of its own and works them by taps and keys. The
 * constructor puts the settings into the state of a returning player; a test changes them if it
 * needs another state and then calls Launch, which builds the engine and loads the first scene.
 * The settings belong to the test and not to the engine, so a second Launch acts as a restart with
 * the stored values kept. Tap and PressBack step ten frames afterwards, so a scene change they
 * cause is over before the next check.
 */
using Pellix.Tavrosk.UI.Pieces;
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Scenes;
using Pellix.Tavrosk.UI;

namespace Pellix.Tests.Flow;

/// <summary>The start menu of the real build list: the level its Play button names, the privacy notice in front of
/// it, its back key, and the two components that outlive it.</summary>
public sealed class StartSceneTests : IDisposable
{
    private const float Frame = 1 / 60f;
    private const string LevelIndexKey = "level_index_number";
    private readonly LogCapture m_log = new();
    private readonly SettingsStore m_settings = new(null);
    private readonly List<string> m_opened = new();
    /// <summary>
    /// Null until Launch, which replaces it with a new engine at each call.
    /// </summary>
    private Engine m_engine = null!;

    public StartSceneTests()
    {
        // This flag is static and would otherwise carry over from a test that ran earlier.
        GameManager.isInputEnabled = false;
        m_settings.SetInt(PrivacyManager.PrivacyKey, 1);
        PiecesMet.Add(m_settings, Piece.All);
    }

    public void Dispose() => m_log.Dispose();

    /// <summary>
    /// Holds only while the engine's social service is the local one; the cast fails otherwise.
    /// </summary>
    private LocalSocialSdk Sdk => (LocalSocialSdk)m_engine.Social;

    private string SceneName => m_engine.Scenes.ActiveScene.Name;

    /// <summary>
    /// Dev mode, the opener and the social failure are set before the scene is loaded, so they are
    /// in place when its components start.
    /// </summary>
    private void Launch(string scene = "Start", bool failSocialInit = false, bool dev = false)
    {
        m_engine = new Engine(new EngineOptions { Settings = m_settings });
        if (dev) DevMode.TurnOn(m_engine);
        m_engine.Application.UrlOpener = new RecordingOpener(m_opened);
        Sdk.FailInitialization = failSocialInit;
        BuildList.Register(m_engine);
        m_engine.Scenes.LoadScene(scene);
        Step(2);
    }

    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) m_engine.Step(Frame);
    }

    /// <summary>Taps the button on the object named <paramref name="name"/> and gives a scene load it asks for time to finish.</summary>
    private void Tap(string name)
    {
        // The tap is a position and not a call on the button, so whatever lies on top receives it.
        // The centre of the image is multiplied by the canvas scale to get the input position.
        var image = m_engine.Scenes.AllObjects().First(o => o.Name == name).GetComponent<UIImage>()!;
        m_engine.Input.Tap(image.Rect.Center * image.Canvas!.Scale);
        Step(10);
    }

    /// <summary>
    /// Finds inactive objects as well, which lets a test look at a closed notice. A missing name
    /// throws.
    /// </summary>
    private SceneObject Find(string name) => m_engine.Scenes.AllObjects().First(o => o.Name == name);

    private void PressBack()
    {
        m_engine.Input.KeyDown(Key.Escape);
        m_engine.Input.KeyUp(Key.Escape);
        Step(10);
    }

    /// <summary>
    /// The label is the index plus one: 2 gives level 3. No stored index and -5 both give level 1,
    /// and 170, past the end of the list, comes back as level 151.
    /// </summary>
    [Theory]
    [InlineData(null, "Play level 1")]
    [InlineData(2, "Play level 3")]
    [InlineData(29, "Play level 30")]
    [InlineData(170, "Play level 151")]
    [InlineData(-5, "Play level 1")]
    public void Play_names_the_stored_level_brought_into_the_list(int? storedIndex, string label)
    {
        if (storedIndex is { } index) m_settings.SetInt(LevelIndexKey, index);
        Launch();

        Assert.Equal(label, Find("Play Button").GetComponentInChildren<UIText>()!.Text);
    }

    [Fact]
    public void A_first_launch_shows_the_privacy_notice_which_takes_every_tap_until_accepted_and_never_returns()
    {
        m_settings.SetInt(PrivacyManager.PrivacyKey, 0);
        Launch();
        var notice = Find("Privacy Notice");
        Assert.True(notice.ActiveInHierarchy);

        // Both taps land where the buttons are, yet the scene stays, because the notice in front
        // takes them.
        Tap("Play Button");
        Tap("Editor Button");
        Assert.Equal("Start", SceneName);

        Tap("Accept Button");
        Assert.False(notice.ActiveInHierarchy);
        Assert.Equal(1, m_settings.GetInt(PrivacyManager.PrivacyKey));
        Tap("Play Button");
        Assert.Equal("Puzzle", SceneName);

        // A new engine on the same settings: the acceptance must come from the store.
        Launch();
        Assert.False(Find("Privacy Notice").ActiveInHierarchy);
    }

    [Fact]
    public void The_notice_opens_the_privacy_text_shipped_with_the_game_as_a_file_address()
    {
        m_settings.SetInt(PrivacyManager.PrivacyKey, 0);
        Launch();
        Tap("Privacy Text Button");

        var address = Assert.Single(m_opened);
        // Compared through Uri.LocalPath, so characters escaped in the address do not matter.
        var uri = new Uri(address);
        Assert.True(uri.IsFile);
        Assert.Equal(GameAssets.PathOf("privacy.html"), uri.LocalPath);
        Assert.Contains("does not send anything anywhere", File.ReadAllText(uri.LocalPath));
        // Reading the text does not count as accepting it.
        Assert.True(Find("Privacy Notice").ActiveInHierarchy);
    }

    [Fact]
    public void When_no_browser_opens_the_notice_says_so_and_names_the_privacy_file()
    {
        m_settings.SetInt(PrivacyManager.PrivacyKey, 0);
        Launch();
        // Replaces the recording opener that Launch installed. The exception it throws must end as
        // text in the notice and not reach the tap.
        m_engine.Application.UrlOpener = new FailingOpener();
        Tap("Privacy Text Button");

        var body = Find("Body").GetComponent<UIText>()!;
        Assert.StartsWith("No browser could be opened.", body.Text);
        Assert.EndsWith(GameAssets.PathOf("privacy.html"), body.Text);
    }

    [Fact]
    public void The_editor_button_opens_the_editor_and_its_back_key_ends_a_text_edit_before_it_returns_to_the_menu()
    {
        Launch();
        Tap("Editor Button");
        Assert.Equal("Editor", SceneName);

        var field = m_engine.FindObjectOfType<UIInputField>()!;
        m_engine.Input.Tap(field.Rect.Center * field.Canvas!.Scale);
        Step();
        Assert.True(field.IsFocused);
        // The first press only takes the focus from the field; the second one, with no edit open,
        // leaves the editor.
        PressBack();
        Assert.False(field.IsFocused);
        Assert.Equal("Editor", SceneName);

        PressBack();
        Assert.Equal("Start", SceneName);
    }

    [Fact]
    public void The_back_key_on_the_start_menu_closes_the_game()
    {
        Launch();
        Assert.False(m_engine.Application.QuitRequested);

        PressBack();

        Assert.True(m_engine.Application.QuitRequested);
    }

    /// <summary>
    /// The first menu visit makes one activation and each of three rounds to the puzzle and back
    /// adds one, so the count ends at 4. The other two cases are first brought to the same starting
    /// count of 1.
    /// </summary>
    [Theory]
    [InlineData("Start", false)]
    [InlineData("Start", true)]
    [InlineData("Puzzle", false)]
    public void One_music_player_and_one_social_start_up_outlive_every_return_to_the_menu_and_each_return_is_one_more_activation(
        string firstScene, bool failSocialInit)
    {
        Launch(firstScene, failSocialInit);
        // Starting in the puzzle, the menu is first reached by the back key.
        if (firstScene != "Start") { PressBack(); Assert.Equal("Start", SceneName); }
        if (failSocialInit)
        {
            Assert.Equal(0, Sdk.Activations);
            Assert.Contains("FacebookManager: Failed to Initialize the Facebook SDK", m_log.Messages(LogLevel.Info));
            // After a failed start-up, pausing and resuming the application makes the activation
            // that is missing, so the count is 1 as in the other cases.
            m_engine.Application.SetPaused(true);
            m_engine.Application.SetPaused(false);
            Step();
        }
        Assert.Equal(1, Sdk.Activations);
        var music = BackgroundMusic.Instance;
        var social = FacebookManager.Instance;
        Assert.True(music.IsAlive() && social.IsAlive());

        for (var round = 1; round <= 3; round++)
        {
            Tap("Play Button");
            Assert.Equal("Puzzle", SceneName);
            PressBack();
            Assert.Equal("Start", SceneName);

            Assert.Equal(1 + round, Sdk.Activations);
            // Single rules out a second copy made by the reloaded menu, and Same rules out that a
            // new one took the first one's place.
            Assert.Same(music, Assert.Single(m_engine.FindObjectsOfType<BackgroundMusic>()));
            Assert.Same(social, Assert.Single(m_engine.FindObjectsOfType<FacebookManager>()));
            Assert.True(music.GetComponent<AudioSource>()!.IsPlaying);
        }
        Assert.DoesNotContain(m_log.Entries, entry => entry.Level is LogLevel.Error or LogLevel.Exception);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_puzzle_has_the_reload_button_only_in_a_dev_run(bool dev)
    {
        Launch("Puzzle", dev: dev);
        var reset = m_engine.Scenes.AllObjects().FirstOrDefault(o => o.Name == "Reset Button");
        Assert.Equal(dev, reset is not null);
        if (!dev) return;

        // The scene's name is the same after a reload, so only a different manager shows that it
        // was loaded again.
        var manager = GameManager.Instance;
        Tap("Reset Button");
        Assert.Equal("Puzzle", SceneName);
        Assert.NotSame(manager, GameManager.Instance);
    }

    /// <summary>
    /// Writes into the list it is given, which is the test's own m_opened, so the addresses can be
    /// read after the tap.
    /// </summary>
    private sealed class RecordingOpener(List<string> opened) : IUrlOpener
    {
        public void Open(string url) => opened.Add(url);
    }

    /// <summary>
    /// Acts as a system without a browser by failing at each address.
    /// </summary>
    private sealed class FailingOpener : IUrlOpener
    {
        public void Open(string url) => throw new InvalidOperationException("no program for this address");
    }
}
