namespace Pellix.Tavrosk.Preferences;

/// <summary>How long a pipe takes to turn, and what a tap made meanwhile does.</summary>
public enum TurnSpeed
{
    /// <summary>A 0.75 s turn; taps made while it turns are not taken.</summary>
    Normal,

    /// <summary>A short turn; one tap made while it turns is kept and made when it ends.</summary>
    Fast,

    /// <summary>The pipe stands in its new place at once.</summary>
    Instant,
}
