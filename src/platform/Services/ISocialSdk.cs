namespace Pellix.Platform;

/// <summary>The social-network SDK the game reports launches to.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Starts initialisation; <paramref name="onInitComplete"/> runs once, later, on the main thread.
    /// <paramref name="onGameVisibilityChanged"/> gets false when the SDK covers the game and true when it shows it again.</summary>
    void Initialize(Action onInitComplete, Action<bool>? onGameVisibilityChanged);

    /// <summary>Records one app activation.</summary>
    void ActivateApp();
}
