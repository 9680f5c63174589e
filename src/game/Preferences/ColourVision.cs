namespace Pellix.Tavrosk.Preferences;

/// <summary>The colours the board is drawn in.</summary>
public enum ColourVision
{
    Default,

    /// <summary>Colours told apart with red-green and with blue-yellow colour blindness.</summary>
    Safe,
}
