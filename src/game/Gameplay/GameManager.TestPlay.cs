namespace Pellix.Tavrosk.Gameplay;

/// <summary>An author's test play of an edited level: it is no level of the player's, so it reports nothing to
/// analytics and names itself in the log. A shared level and the daily are not levels of the list either, and report
/// nothing as well.</summary>
public sealed partial class GameManager
{
    public const string TestPlayName = "Test play";

    internal bool m_isTestPlay;

    internal bool m_skipsAnalytics;
}
