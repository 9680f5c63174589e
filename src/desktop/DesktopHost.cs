/*
 * Runs the game once, from its options to a result code. Run does what needs no window: it locks
 * the user's folders, opens the log, sets up the engine and turns down an unknown scene or an
 * unusable display. RunWindow then opens the window, loads font, sound and levels, and leaves
 * control to GameLoop until it ends. Both work on the same Engine, and the window stays open until
 * everything built on it is released.
 */
using System.Diagnostics;
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Preferences;
using Pellix.Tavrosk.Scenes;

namespace Pellix.Desktop;

/// <summary>Puts the game on the desktop: finds the user's folders, builds the engine, opens the window, the font and
/// the sound device, runs the loop and shuts everything down in order.</summary>
internal static class DesktopHost
{
    public const int Success = 0;
    /// <summary>
    /// Covers a missing display, a window that does not open, an unsaved screenshot and an
    /// exception out of RunWindow.
    /// </summary>
    public const int Failure = 1;
    public const int BadArguments = 2;
    public const int AlreadyRunning = 3;

    public static int Run(GameOptions options)
    {
        var system = DesktopSystem.ForThisMachine();
        var locations = system.Locate(options.DataDirectory);
        // Taken before the log is opened, so a second copy stops without touching it. As the first
        // using it is released last, after the log has closed.
        using var copyLock = CopyLock.TryTake(locations.Folders, out var heldFolder);
        if (copyLock is null)
        {
            var what = heldFolder == locations.DataDirectory ? "data folder" : "settings folder";
            Console.Error.WriteLine($"Tavrosk is already running on the {what} '{heldFolder}'. Close it first, or pass another --data-dir.");
            return AlreadyRunning;
        }
        DataFolders.DataDirectory = locations.DataDirectory;
        using var logFile = LogFile.Open(locations.LogFile);
        var seed = options.Seed ?? Random.Shared.Next();
        var engine = new Engine(new EngineOptions
        {
            Seed = seed,
            Settings = new SettingsStore(locations.SettingsFile),
            DataDirectory = locations.DataDirectory,
            Analytics = new JsonLinesAnalytics(locations.AnalyticsFile),
        });
        engine.Application.Clipboard = new RaylibClipboard();
        engine.Application.DateSource = static () => DateOnly.FromDateTime(DateTime.Now);
        // A failed opening is posted to the engine instead of reported straight from the callback.
        engine.Application.UrlOpener = system.CreateUrlOpener(url => engine.Post(() => engine.Application.ReportUrlOpenFailed(url)));
        using var stopSignals = new StopSignals(engine, system);
        if (options.FailSocialInit && engine.Social is LocalSocialSdk social) social.FailInitialization = true;
        if (options.Dev) DevMode.TurnOn(engine);
        BuildList.Register(engine);
        // Comes before the command line's window size is looked at, so that the command line has
        // the last word on Fullscreen.
        new PlayerPreferences(engine).ApplyAll();
        // A size asked for on the command line opens a plain window.
        if (options.WindowSize is not null) engine.Screen.Fullscreen = false;

        var scene = options.SceneName ?? BuildList.FirstScene;
        // Scene names are known only after BuildList.Register; a negative index means the name is
        // not among them.
        if (engine.Scenes.IndexOf(scene) < 0)
        {
            Console.Error.WriteLine($"There is no scene \"{scene}\". Scenes: {string.Join(", ", SceneNames(engine))}.");
            return BadArguments;
        }
        var displayProblem = system.FindDisplayProblem();
        if (displayProblem is not null)
        {
            Console.Error.WriteLine(displayProblem);
            return Failure;
        }

        Log.Info($"Tavrosk starting: seed {seed}, settings '{locations.SettingsFile}', data '{locations.DataDirectory}'.");
        // RunWindow's finally has run by the time the exception is logged, while the log file,
        // owned by this method, is still open.
        try { return RunWindow(engine, system, scene, options); }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return Failure;
        }
    }

    private static int RunWindow(Engine engine, IDesktopSystem system, string scene, GameOptions options)
    {
        // Finding the font (fontconfig starts a process), drawing its glyphs and reading the level files take a while:
        // they run while the window opens.
        var preparedFont = Task.Run(() => TextFont.Prepare(system.FindFont()));
        var levels = Task.Run(GameLevels.Read);
        if (!GameWindow.Open())
        {
            Console.Error.WriteLine("The window could not be opened (no OpenGL 3.3 driver?).");
            return Failure;
        }
        system.WindowOpened();
        // Open measures the scale; read before it, ContentScale would still be 1.
        engine.Screen.ContentScale = GameWindow.ContentScale;
        if (GameWindow.ContentScale != 1f) Log.Info($"The screen's content scale is {GameWindow.ContentScale:0.##}: text and buttons are drawn that much larger.");
        var window = new WindowPlacer();
        window.Place(WindowPlacement.Read(engine.Settings), options.WindowSize);
        RaylibAudioBackend? audio = null;
        try
        {
            // Result waits for the background task and rethrows its failure here, inside the try.
            // The usings in this block are disposed before the finally closes the window: draw
            // first, then the frame log, then the font.
            using var font = TextFont.Load(preparedFont.Result);
            audio = AudioDevice.Open();
            engine.Audio.Backend = audio;
            GameLevels.Register(engine, levels.Result);
            engine.Scenes.LoadScene(scene);

            using var frameLog = FrameLog.Open();
            using var draw = new RaylibDraw(font, frameLog?.Fragments);
            var loop = new GameLoop(engine, draw, audio, window);
            if (frameLog is not null) loop.FrameDrawn += frameLog.FrameDrawn;
            loop.FirstFrameDrawn += () =>
                Log.Info($"First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after start.");
            // Other exceptions, and those of a run without a screenshot, go on to Run's catch.
            try { loop.Run(options.Frames, options.ScreenshotPath); }
            catch (Exception exception) when (options.ScreenshotPath is not null && exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not save the screenshot '{options.ScreenshotPath}': {exception.Message}");
                return Failure;
            }
            // A window sized on the command line was sized for this run: the one left before stays stored.
            if (options.WindowSize is null) window.Placement.Write(engine.Settings);
            engine.Shutdown();
            return Success;
        }
        finally
        {
            // The engine lets go of the backend before it is disposed. When loading the font
            // failed, audio is still null and Close does nothing.
            engine.Audio.Backend = null;
            AudioDevice.Close(audio);
            GameWindow.Close();
        }
    }

    private static IEnumerable<string> SceneNames(Engine engine)
    {
        for (var i = 0; i < engine.Scenes.SceneCount; i++) yield return engine.Scenes.GetSceneName(i);
    }
}
