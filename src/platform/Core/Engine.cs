namespace Pellix.Platform;

/// <summary>The engine: scenes, objects, clock, routines, tweens, input and the services the game uses.
/// The host creates one, pushes input in and calls <see cref="Step"/> once per frame.</summary>
/// <remarks>
/// Order of one <see cref="Step"/>:
/// 1. the clock advances; 2. actions posted with <see cref="Post"/> run; 3. a requested scene load happens;
/// 4. input is routed (taps, keys, typing), then the keys of the top keyboard navigator; 5. OnStart for components enabled since the last frame;
/// 6. OnFixedStep as many times as the scaled time allows; 7. OnFrame; 8. routines resume; 9. tweens advance;
/// 10. settings a failed write left behind are tried again when it is time; 11. destroyed components leave the frame list.
/// </remarks>
public sealed class Engine
{
    private const int MaxFixedStepsPerFrame = 8;
    private readonly List<Action> m_posted = new();
    private readonly TapRouter m_tapRouter;

    public Engine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        Current = this;
        Time = new GameTime();
        Lifecycle = new Lifecycle();
        Scenes = new SceneManager(this);
        Routines = new RoutineRunner(Time);
        Tweens = new TweenRunner(Time);
        Input = new InputState();
        m_tapRouter = new TapRouter(this);
        Random = new RandomSource(options.Seed);
        Settings = options.Settings ?? new SettingsStore(null);
        DataDirectory = options.DataDirectory;
        Analytics = options.Analytics ?? new MemoryAnalytics();
        Shake = new ViewShake(Time);
        Social = options.Social ?? new LocalSocialSdk(this);
        Vibrator = options.Vibrator ?? new ShakeVibrator(Shake);
        Application = new AppInfo(this);
    }

    /// <summary>The engine the game code talks to: the one most recently created or stepped.</summary>
    public static Engine Current { get; private set; } = null!;

    public GameTime Time { get; }
    public SceneManager Scenes { get; }
    public RoutineRunner Routines { get; }
    public TweenRunner Tweens { get; }
    public InputState Input { get; }
    public ScreenInfo Screen { get; } = new();
    public RandomSource Random { get; }
    public SettingsStore Settings { get; }

    /// <summary>Where the game keeps its own files beside the settings; null keeps them in memory.</summary>
    public string? DataDirectory { get; }
    public ResourceStore Resources { get; } = new();
    public AudioSystem Audio { get; } = new();
    public AppInfo Application { get; }
    public IAnalytics Analytics { get; }
    public ISocialSdk Social { get; }
    public IVibrator Vibrator { get; }
    public ViewShake Shake { get; }

    /// <summary>The player asked for calm: the view does not shake and no burst of particles is thrown.</summary>
    public bool ReducedMotion
    {
        get => !Shake.Enabled;
        set => Shake.Enabled = !value;
    }

    internal Lifecycle Lifecycle { get; }

    internal KeyRouter Keys { get; } = new();

    /// <summary>True while a keyboard navigator (a menu or dialog) takes the keys.</summary>
    public bool IsKeyNavigating => Keys.IsNavigating;

    /// <summary>Components in creation order (destroyed ones may linger until the end of the frame).</summary>
    public IReadOnlyList<Component> Components => Lifecycle.All;

    /// <summary>Runs <paramref name="action"/> on the main thread at the start of the next frame.</summary>
    public void Post(Action action)
    {
        lock (m_posted) m_posted.Add(action);
    }

    /// <summary>True when nothing would change on screen without new input: the host may wait for events.</summary>
    public bool IsIdle
    {
        get
        {
            lock (m_posted) if (m_posted.Count > 0) return false;
            return Tweens.Count == 0 && Routines.Count == 0 && !Scenes.IsLoading && !Shake.IsShaking
                && !Input.HasPendingEvents && !Lifecycle.HasPendingStarts && !Lifecycle.AnyKeepsFramesRunning();
        }
    }

    /// <summary>Advances the game by one frame of <paramref name="realSeconds"/> of real time.</summary>
    public void Step(float realSeconds)
    {
        Current = this;
        Time.Advance(realSeconds);
        RunPosted();
        Scenes.ProcessLoads();
        Input.BeginFrame(m_tapRouter);
        Keys.Route(Input);
        Lifecycle.RunStarts();
        var fixedSteps = 0;
        while (Time.TryTakeFixedStep())
        {
            if (++fixedSteps > MaxFixedStepsPerFrame) { Time.DropFixedBacklog(); break; }
            Lifecycle.RunFixedSteps();
        }
        Lifecycle.RunFrames();
        Routines.Resume();
        Tweens.Advance(Time.DeltaTime);
        Shake.Update();
        Settings.AdvanceRetry(Time.UnscaledDeltaTime);
        Lifecycle.Compact();
    }

    /// <summary>Ends the game in order: components hear the pause, every open scene is destroyed (each component's
    /// OnDestroy runs), settings a failed write left behind are written, then buffered analytics are sent. The host calls it once, when the window closes or the
    /// process is told to stop.</summary>
    public void Shutdown()
    {
        Current = this;
        Application.SetPaused(true);
        Scenes.UnloadAll();
        Lifecycle.Compact();
        Settings.WriteUnwritten();
        Analytics.SendBufferedEvents();
    }

    /// <summary>The first live, active component of type <typeparamref name="T"/> in creation order, or null.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var component in Lifecycle.All)
            if (component is T match && component.IsActiveAndEnabled) return match;
        return null;
    }

    /// <summary>Every live, active component of type <typeparamref name="T"/> in creation order.</summary>
    public List<T> FindObjectsOfType<T>() where T : class
    {
        var found = new List<T>();
        foreach (var component in Lifecycle.All)
            if (component is T match && component.IsActiveAndEnabled) found.Add(match);
        return found;
    }

    private void RunPosted()
    {
        Action[] actions;
        lock (m_posted)
        {
            if (m_posted.Count == 0) return;
            actions = m_posted.ToArray();
            m_posted.Clear();
        }
        foreach (var action in actions)
        {
            try { action(); }
            catch (Exception exception) { Log.Exception(exception); }
        }
    }
}
