using Pellix.Platform;

namespace Pellix.Tavrosk.Preferences;

/// <summary>The player's choices from the settings screen: read from the engine's settings, and applied to the engine
/// the moment they change. The sound and vibration switches are not among them: those are never stored.</summary>
public readonly struct PlayerPreferences(Engine engine)
{
    public const int FullVolume = 100;

    /// <summary>Music volume in percent, 0 to 100; full until set.</summary>
    public int MusicVolume
    {
        get => Percent(PreferenceKeys.MusicVolume);
        set => SetVolume(PreferenceKeys.MusicVolume, AudioChannel.Music, value);
    }

    /// <summary>Volume of every sound but the music, in percent, 0 to 100; full until set.</summary>
    public int EffectsVolume
    {
        get => Percent(PreferenceKeys.EffectsVolume);
        set => SetVolume(PreferenceKeys.EffectsVolume, AudioChannel.Effects, value);
    }

    public TurnSpeed TurnSpeed
    {
        get => engine.Settings.GetInt(PreferenceKeys.TurnSpeed) switch { 1 => TurnSpeed.Fast, 2 => TurnSpeed.Instant, _ => TurnSpeed.Normal };
        set => engine.Settings.SetInt(PreferenceKeys.TurnSpeed, (int)value);
    }

    public ColourVision ColourVision
    {
        get => engine.Settings.GetInt(PreferenceKeys.ColourVision) == 1 ? ColourVision.Safe : ColourVision.Default;
        set
        {
            engine.Settings.SetInt(PreferenceKeys.ColourVision, (int)value);
            Art.Palette.Use(value);
        }
    }

    /// <summary>No view shake, no flashing burst, a calmer stream.</summary>
    public bool ReducedMotion
    {
        get => engine.Settings.GetInt(PreferenceKeys.ReducedMotion) == 1;
        set
        {
            engine.Settings.SetInt(PreferenceKeys.ReducedMotion, value ? 1 : 0);
            engine.ReducedMotion = value;
        }
    }

    /// <summary>The window fills its monitor; the host applies it and stores the window's state when the game ends.</summary>
    public bool Fullscreen
    {
        get => engine.Screen.Fullscreen;
        set => engine.Screen.Fullscreen = value;
    }

    /// <summary>Hands every stored choice to the engine; once, before the first scene.</summary>
    public void ApplyAll()
    {
        engine.Audio.SetChannelVolume(AudioChannel.Music, MusicVolume / (float)FullVolume);
        engine.Audio.SetChannelVolume(AudioChannel.Effects, EffectsVolume / (float)FullVolume);
        engine.ReducedMotion = ReducedMotion;
        engine.Screen.Fullscreen = engine.Settings.GetInt(PreferenceKeys.Fullscreen) == 1;
        Art.Palette.Use(ColourVision);
    }

    private int Percent(string key) => Math.Clamp(engine.Settings.GetInt(key, FullVolume), 0, FullVolume);

    private void SetVolume(string key, AudioChannel channel, int percent)
    {
        percent = Math.Clamp(percent, 0, FullVolume);
        engine.Settings.SetInt(key, percent);
        engine.Audio.SetChannelVolume(channel, percent / (float)FullVolume);
    }
}
