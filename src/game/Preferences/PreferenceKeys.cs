namespace Pellix.Tavrosk.Preferences;

/// <summary>The settings keys of the player's choices on the settings screen and of the remembered window.</summary>
public static class PreferenceKeys
{
    public const string MusicVolume = "music_volume";
    public const string EffectsVolume = "effects_volume";
    public const string TurnSpeed = "turn_speed";
    public const string ColourVision = "colour_vision";
    public const string ReducedMotion = "reduced_motion";
    public const string Fullscreen = "fullscreen";

    public const string WindowX = "window_x";
    public const string WindowY = "window_y";
    public const string WindowWidth = "window_width";
    public const string WindowHeight = "window_height";
    public const string WindowMaximized = "window_maximized";
}
