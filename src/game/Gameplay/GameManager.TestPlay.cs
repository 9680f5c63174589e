namespace Pellix.Tavrosk.Gameplay;

/// <summary>An author's test play of an edited level, or a level shared as a code: neither is a level of the player's
/// list, so neither reports to analytics; a test play names itself in the log.</summary>
public sealed partial class GameManager
{
    public const string TestPlayName = "Test play";

    internal bool m_isTestPlay;

    internal bool m_isShared;
}
