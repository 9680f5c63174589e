/*
 * Checks when the Facebook manager starts the social SDK and reports an app activation: on launch,
 * on resume and on each return to the start scene. The engine's local SDK counts activations and
 * can be told to fail or to hide the game, while the log capture holds the messages. Tests load a
 * scene and step the engine by frames, as the manager's work is spread over them, then compare the
 * count with the logged lines.
 */
using Pellix.Platform;

namespace Pellix.Tests.Services;

public sealed class FacebookManagerTests : IDisposable
{
    private const string Activated = "FacebookManager: App activated.";
    private readonly LogCapture m_log = new();
    private readonly Engine m_engine = new();
    private readonly LocalSocialSdk m_sdk;

    public FacebookManagerTests()
    {
        m_sdk = (LocalSocialSdk)m_engine.Social;
        // Every load of Start builds another object with a manager on it, as the real scene would,
        // and Other holds nothing. Going back and forth between them puts the handling of
        // duplicates to the test.
        m_engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Start.scene", _ => new SceneObject("Facebook").AddComponent<FacebookManager>()));
        m_engine.Scenes.AddToBuild(new SceneDefinition("Scenes/Other.scene", _ => { }));
    }

    public void Dispose() => m_log.Dispose();

    /// <summary>
    /// Keeps only the manager's own lines. The prefix stops before the colon because some messages
    /// have a space after it and others do not.
    /// </summary>
    private IEnumerable<string> Infos => m_log.Messages(LogLevel.Info).Where(m => m.StartsWith("FacebookManager"));

    [Fact]
    public void A_launch_with_a_working_sdk_activates_once()
    {
        m_engine.Scenes.LoadScene("Start");
        m_engine.Step(1 / 60f);
        m_engine.Step(1 / 60f);

        Assert.Equal(1, m_sdk.Activations);
        Assert.Equal([Activated], Infos);
    }

    [Fact]
    public void A_failed_start_is_logged_and_the_next_resume_initialises_and_activates()
    {
        // The flag is not cleared below, yet the start on resume succeeds: it makes one
        // initialisation fail and is then used up.
        m_sdk.FailInitialization = true;
        m_engine.Scenes.LoadScene("Start");
        m_engine.Step(1 / 60f);
        m_engine.Step(1 / 60f);
        Assert.Equal(0, m_sdk.Activations);

        m_engine.Application.SetPaused(true);
        m_engine.Application.SetPaused(false);
        m_engine.Step(1 / 60f);

        // The activation comes from the resume, which finds the SDK not started and initialises it
        // first. Its log line differs from both the launch line and that of an ordinary resume.
        Assert.Equal(1, m_sdk.Activations);
        Assert.Equal(["FacebookManager: Failed to Initialize the Facebook SDK",
            "FacebookManager:After onApplication pause,init sdk and activate app has called."], Infos);
    }

    [Fact]
    public void Returning_to_the_start_scene_keeps_one_manager_and_reports_one_more_activation_each_time()
    {
        m_engine.Scenes.LoadScene("Start");
        m_engine.Step(1 / 60f);
        m_engine.Step(1 / 60f);
        for (var round = 0; round < 2; round++)
        {
            m_engine.Scenes.LoadScene("Other");
            m_engine.Step(1 / 60f);
            m_engine.Scenes.LoadScene("Start");
            m_engine.Step(1 / 60f);
        }

        // One manager is left after three loads of Start, yet each load counted: one activation at
        // launch and one for each of the two returns.
        Assert.Single(m_engine.FindObjectsOfType<FacebookManager>());
        Assert.Equal(3, m_sdk.Activations);
    }

    [Fact]
    public void Resumes_activate_and_pauses_say_nothing()
    {
        m_engine.Scenes.LoadScene("Start");
        m_engine.Step(1 / 60f);
        m_engine.Step(1 / 60f);
        // Drops the launch message, so what follows shows only what pausing and resuming log.
        m_log.Clear();

        m_engine.Application.SetPaused(true);
        Assert.Empty(Infos);
        m_engine.Application.SetPaused(false);

        // No frame is stepped after the resume: with the SDK already running, activation happens
        // within the call. The count of 2 includes the launch.
        Assert.Equal(["FacebookManager:After onApplication pause, activate app has called."], Infos);
        Assert.Equal(2, m_sdk.Activations);
    }

    [Fact]
    public void Scaled_time_stands_still_while_the_sdk_hides_the_game()
    {
        m_engine.Scenes.LoadScene("Start");
        m_engine.Step(1 / 60f);
        m_engine.Step(1 / 60f);

        m_sdk.SetGameShown(false);
        m_engine.Step(0.5f);
        // Half a second was stepped, but hiding the game stops scaled time, so the delta is zero.
        // Showing it again brings the scale back to 1.
        Assert.Equal(0f, m_engine.Time.DeltaTime);
        m_sdk.SetGameShown(true);
        Assert.Equal(1f, m_engine.Time.TimeScale);
    }
}
