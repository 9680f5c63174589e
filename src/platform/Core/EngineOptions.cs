namespace Pellix.Platform;

/// <summary>What an engine is made with; every part has a headless default.</summary>
public sealed class EngineOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Null keeps settings in memory.</summary>
    public SettingsStore? Settings { get; init; }

    public IAnalytics? Analytics { get; init; }

    /// <summary>The folder for the game's own files beside the settings (an attempt left mid-level); null keeps
    /// them in memory, so that headless runs share nothing through the disk.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Null gives a <see cref="LocalSocialSdk"/>.</summary>
    public ISocialSdk? Social { get; init; }

    /// <summary>Null gives a <see cref="ShakeVibrator"/> on the engine's view.</summary>
    public IVibrator? Vibrator { get; init; }
}
