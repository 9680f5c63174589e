using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.Preferences;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>The player's turn speed: how long a turn takes, and the one tap a fast turn keeps for its end.</summary>
public sealed partial class GameManager
{
    private const float NormalTurnSeconds = 0.75f;
    private const float FastTurnSeconds = 0.2f;

    private bool m_playerTurnRunning;
    private GameplayElement? m_keptTap;

    /// <summary>Seconds a turn takes at the player's chosen speed.</summary>
    public float TurnSeconds => new PlayerPreferences(Engine).TurnSpeed switch
    {
        TurnSpeed.Fast => FastTurnSeconds,
        TurnSpeed.Instant => 0f,
        _ => NormalTurnSeconds,
    };

    /// <summary>A tap the closed gate refused: while a player's turn runs at a speed faster than normal, the first such
    /// tap is kept and made when the turn ends. True when it was kept.</summary>
    public bool KeepTapForTurnEnd(GameplayElement element)
    {
        if (!m_playerTurnRunning || m_keptTap is not null || !TapRules.Turns(element.Kind)) return false;
        if (new PlayerPreferences(Engine).TurnSpeed == TurnSpeed.Normal) return false;
        m_keptTap = element;
        return true;
    }

    private void PlayerTurnStarted() => m_playerTurnRunning = true;

    /// <summary>After a turn: makes the kept tap, if the gate opened again (a win or a loss closes it for good).</summary>
    private void PlayerTurnEnded()
    {
        m_playerTurnRunning = false;
        var kept = m_keptTap;
        m_keptTap = null;
        if (kept.IsAlive() && isInputEnabled) OnElementClick(kept, kept.x, kept.y);
    }
}
