using Pellix.Platform;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>What a win leaves behind beyond the level index, by the terms of the way of playing: the level's best
/// result, the lotus, and the one-time screen after the last level of the list.</summary>
public sealed partial class GameManager
{
    /// <summary>The terms of the way of playing, set by the scene from its session.</summary>
    internal PlayTerms m_terms = PlayTerms.LevelList;

    /// <summary>The "All levels solved" screen, shown once instead of going straight on after the last level.</summary>
    internal SceneObject? m_allSolvedObject;

    private bool m_allSolvedDue;

    // What the solved level pays, the flowers on the water's way and the score, and the wallet the top bar shows while
    // the stream brings the flowers in.
    internal int m_levelLotus;
    private int m_shownWallet;

    /// <summary>Raised as the level is solved, while the settings hold their writes: what a way of playing stores for
    /// a win goes into the same write as the next level and the lotus.</summary>
    internal event Action? Solved;

    /// <summary>Raised once the stream has filled the barrel and the win screen is up.</summary>
    internal event Action? Completed;

    public bool IsReplay => m_terms.IsReplay;

    /// <summary>Whether a win puts lotus into the wallet: a replay and a test play put none.</summary>
    public bool PaysLotus => m_terms.PaysLotus;

    /// <summary>The lotus the win screen counts up: what the level pays, which a test play shows and keeps none of;
    /// none for any other play that pays nothing.</summary>
    public int LotusWon => PaysLotus || m_terms.ShowsUnpaidLotus ? m_levelLotus : 0;

    /// <summary>The win screen's Next: the next level, or first, once, the screen that the whole list is solved.</summary>
    public void NextAfterWin()
    {
        if (m_allSolvedDue && m_allSolvedObject.IsAlive() && !m_allSolvedObject.ActiveSelf)
        {
            LevelRecords.MarkAllLevelsSolved(Engine.Settings);
            SetActive(m_winMenuObject, false);
            m_allSolvedObject.SetActive(true);
            return;
        }
        RestartLevel();
    }

    /// <summary>Adds lotus to the wallet when this play pays.</summary>
    private void PayLotus(int value)
    {
        if (PaysLotus) ResourceManager.AddLotus(value);
    }

    /// <summary>Keeps the level's best result; notes when the last level of the list has been solved for the first time.</summary>
    private void RecordSolved()
    {
        if (!m_terms.StoresProgress && !IsReplay) return;
        if (PlayedReference is not { } reference) return;
        var name = reference.Name;
        if (!string.IsNullOrEmpty(name))
        {
            LevelRecords.RecordSolved(Engine.Settings, name, m_playerMove);
            Records.PlayerStatistics.RecordTime(Engine.Settings, name, m_playTime);
        }
        m_allSolvedDue = !IsReplay && m_levelNumber == m_levelManager!.m_levelDataList.Length && !LevelRecords.AllLevelsSolved(Engine.Settings);
    }

    /// <summary>The entry of the level being played in its list, or null when its place falls outside the list.</summary>
    private LevelDataReference? PlayedReference
    {
        get
        {
            var list = m_levelManager!.m_levelDataList;
            var index = m_levelNumber - 1;
            return index >= 0 && index < list.Length ? list[index] : null;
        }
    }
}
