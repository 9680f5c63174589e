namespace Pellix.Platform;

/// <summary>The desktop's social SDK: initialisation completes on the main thread on a later frame, activations are
/// logged and counted. <see cref="FailInitialization"/> lets tests (and a setting) make the next initialisation fail.</summary>
public sealed class LocalSocialSdk(Engine engine) : ISocialSdk
{
    private Action<bool>? m_visibilityChanged;

    public bool IsInitialized { get; private set; }

    /// <summary>When true, the next initialisation completes without success, then the flag clears.</summary>
    public bool FailInitialization { get; set; }

    public int Activations { get; private set; }

    public void Initialize(Action onInitComplete, Action<bool>? onGameVisibilityChanged)
    {
        m_visibilityChanged = onGameVisibilityChanged;
        engine.Post(() =>
        {
            if (FailInitialization) FailInitialization = false;
            else IsInitialized = true;
            onInitComplete();
        });
    }

    public void ActivateApp()
    {
        Activations++;
        Log.Info($"Social SDK: app activation {Activations}");
    }

    /// <summary>Simulates the SDK covering (false) or uncovering (true) the game.</summary>
    public void SetGameShown(bool shown)
    {
        Log.Info($"Social SDK: game {(shown ? "shown" : "hidden")}");
        m_visibilityChanged?.Invoke(shown);
    }
}
