using Pellix.Platform;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk;

/// <summary>Hands the puzzle scene its current level and moves the index on after a win, kept in the settings when syncing.</summary>
public sealed class LevelManager : Component
{
    internal LevelDataList m_levelDataList = new();
    internal bool m_SyncWithStorage;

    public int LevelIndex
    {
        get
        {
            LoadWhenSyncing();
            return m_levelDataList.LevelIndex;
        }
        set
        {
            m_levelDataList.LevelIndex = value;
            if (m_SyncWithStorage) m_levelDataList.SaveLevelNumber(Engine.Settings);
        }
    }

    public LevelData GetCurrentLevelData()
    {
        LoadWhenSyncing();
        return m_levelDataList.GetCurrentLevel();
    }

    /// <summary>The level at <paramref name="index"/>; null when the list has no entries to give.</summary>
    public LevelData? GetLevelData(int index)
    {
        LoadWhenSyncing();
        var reference = m_levelDataList[index];
        return reference.IsAlive() ? reference.Data : null;
    }

    public void IncreaceLevelNumber()
    {
        LoadWhenSyncing();
        m_levelDataList.IncreaseLevelNumber();
        if (m_SyncWithStorage) m_levelDataList.SaveLevelNumber(Engine.Settings);
    }

    private void LoadWhenSyncing()
    {
        if (m_SyncWithStorage) m_levelDataList.LoadLevelNumber(Engine.Settings);
    }
}
