/*
 * On start, writes fixed entries over the referenced level's hint and logs what the stored form
 * gives back.
 */
using System.Globalization;
using Pellix.Platform;

namespace Pellix.Tavrosk.LevelSystem;

/// <summary>A test aid: overwrites the referenced level's hint in memory and logs it back entry by entry.</summary>
public sealed class HintDataTest : Component
{
    /// <summary>
    /// Angles between quarter turns are cut toward zero: 120 and 91 read back as 90, −185 as −180.
    /// Positions come back unchanged only when the level is at least 6 cells wide.
    /// </summary>
    private static readonly HintCellData[] m_TestCells =
    [
        new(0, 0, 90), new(1, 0, 0), new(1, 1, 180), new(1, 2, 270), new(3, 5, 0),
        new(5, 8, 120), new(1, 6, 91), new(4, 7, -90), new(4, 5, -185),
    ];

    internal LevelDataReference? m_LevelReference;

    protected override void OnStart()
    {
        if (!m_LevelReference.IsAlive()) return;
        var level = m_LevelReference.Data;

        Log.Info("Set hint data");
        // Sizing comes first: SetHintCell ignores an index outside the array, and a view taken
        // earlier would keep the old one.
        level.ResetHintSize(m_TestCells.Length);
        for (var i = 0; i < m_TestCells.Length; i++)
            level.SetHintCell(m_TestCells[i].m_XIndex, m_TestCells[i].m_YIndex, m_TestCells[i].m_Rotation, i);

        Log.Info("Traverse hint data");
        var hint = level.Hint;
        for (var i = 0; i < hint.Length; i++)
        {
            var cell = hint.GetCell(i);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Member {0}, Cell: x: {1}, y: {2}, rotation: {3}",
                i, cell.m_XIndex, cell.m_YIndex, cell.m_Rotation));
        }
    }
}
