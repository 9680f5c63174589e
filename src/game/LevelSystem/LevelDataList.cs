using Pellix.Platform;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk;

/// <summary>The levels in play order and the index of the current one; past the end, play loops over the last few.</summary>
public sealed class LevelDataList : DataAsset
{
    public const string LevelIndexKey = "level_index_number";
    private const string EmptyListError = "Level data list is empty";
    private const string OutOfRangeFormat = "Level index {0} is out of level list range ({1}-{2}).";
    private const string CannotSetError = " It can not be set.";

    internal List<LevelDataReference>? m_levelDatas = new();
    internal int m_CurrentLevelIndex;
    internal int m_CycleCount = LevelListFile.DefaultCycleCount;

    public LevelDataReference? this[int index]
    {
        get
        {
            if (m_levelDatas is null)
            {
                Log.Error(EmptyListError);
                return null;
            }
            if (index < 0 || index >= m_levelDatas.Count)
                throw new IndexOutOfRangeException(string.Format(OutOfRangeFormat, index, 0, m_levelDatas.Count));
            return m_levelDatas[index];
        }
    }

    public int Length => m_levelDatas?.Count ?? 0;

    /// <summary>A list of <paramref name="level"/> alone, for a session that plays one level beside the level list.</summary>
    public static LevelDataList Single(LevelDataReference level) => new() { m_levelDatas = [level], m_CycleCount = 1 };

    /// <summary>The current index as it stands (not normalised); a new value outside the list is refused with an error.</summary>
    public int LevelIndex
    {
        get => m_CurrentLevelIndex;
        set
        {
            if (m_levelDatas is null) return;
            if (value < 0 || value >= m_levelDatas.Count)
            {
                Log.Error(string.Format(OutOfRangeFormat + CannotSetError, value, 0, m_levelDatas.Count));
                return;
            }
            m_CurrentLevelIndex = value;
        }
    }

    /// <summary>Reads the list file at <paramref name="path"/> and each level it names (relative to its folder).</summary>
    /// <remarks>A list or level file that cannot be read is reported in the log; the level is left out, a bad list gives no levels.</remarks>
    public static LevelDataList LoadFromFile(string path)
    {
        var list = new LevelDataList { Name = Path.GetFileNameWithoutExtension(path) };
        LevelListContents contents;
        try
        {
            contents = LevelListFile.Read(path);
        }
        catch (LevelFileException e)
        {
            Log.Error(e.Message);
            return list;
        }
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
        foreach (var name in contents.Levels)
        {
            var level = LevelFile.TryRead(Path.Combine(folder, name));
            if (level is not null)
                list.m_levelDatas!.Add(new LevelDataReference(level) { Name = Path.GetFileNameWithoutExtension(name) });
        }
        list.m_CurrentLevelIndex = contents.CurrentLevelIndex;
        list.m_CycleCount = contents.CycleCount;
        return list;
    }

    public void IncreaseLevelNumber()
    {
        m_CurrentLevelIndex++;
        NormalizeLevel();
    }

    /// <summary>The current level; with no levels at all, an empty level after the list's error.</summary>
    public LevelData GetCurrentLevel()
    {
        NormalizeLevel();
        if (Length == 0)
        {
            Log.Error(EmptyListError);
            return new LevelData();
        }
        return this[m_CurrentLevelIndex]!.Data;
    }

    public void LoadLevelNumber(SettingsStore settings)
    {
        m_CurrentLevelIndex = settings.GetInt(LevelIndexKey);
        NormalizeLevel();
    }

    public void SaveLevelNumber(SettingsStore settings)
    {
        NormalizeLevel();
        settings.SetInt(LevelIndexKey, m_CurrentLevelIndex);
    }

    /// <summary>Brings the index into the list: negative gives 0, past the end loops over the last <c>m_CycleCount</c> levels.</summary>
    public void NormalizeLevel()
    {
        if (m_CurrentLevelIndex < 0) m_CurrentLevelIndex = 0;
        var count = Length;
        // With no levels there is nothing to wrap into; the index (the player's progress) is kept as it is.
        if (count == 0 || m_CurrentLevelIndex < count) return;
        m_CycleCount = m_CycleCount < 1 ? 1 : Math.Min(m_CycleCount, count);
        m_CurrentLevelIndex = count - m_CycleCount + (m_CurrentLevelIndex - count) % m_CycleCount;
    }
}
