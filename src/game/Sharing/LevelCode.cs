using Pellix.Puzzle;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.Sharing;

/// <summary>A whole level as code bits, in its stored form: the moves, the board's size, each cell (one bit for an
/// empty one), then the hint in its order.</summary>
internal static class LevelCode
{
    private const int KindBits = 3;
    private const int HighestKind = (int)CellType.TeleportPipe;

    public static void Write(CodeBits bits, LevelData level)
    {
        var rows = level.StoredRows;
        var columns = level.SizeX;
        bits.WriteCount((uint)Math.Max(level.m_Movements, 0), 4);
        bits.WriteCount((uint)Math.Max(level.m_AdditionalMovements, 0), 4);
        bits.WriteCount((uint)rows.Length, 3);
        bits.WriteCount((uint)columns, 3);
        foreach (var row in rows)
        {
            var cells = row.m_Cells ?? [];
            for (var column = 0; column < columns; column++) WriteCell(bits, column < cells.Length ? cells[column] : default);
        }
        var hint = level.StoredHint;
        bits.WriteCount((uint)hint.Length, 4);
        foreach (var entry in hint)
        {
            bits.WriteCount((uint)Math.Max(entry.m_CellIndex, 0), 6);
            bits.WriteSigned(entry.m_RotationIndex, 2);
        }
    }

    /// <summary>The level the bits hold, or null when they hold none.</summary>
    public static LevelData? Read(CodeBits bits)
    {
        if (!bits.TryReadCount(4, out var movements) || !bits.TryReadCount(4, out var additional)
            || !bits.TryReadCount(3, out var rowCount) || !bits.TryReadCount(3, out var columnCount)
            || movements > int.MaxValue || additional > int.MaxValue || rowCount is 0 or > 64 || columnCount is 0 or > 64)
            return null;
        var rows = new LevelData.Row[rowCount];
        for (var row = 0; row < rowCount; row++)
        {
            var cells = new CellStorageData[columnCount];
            for (var column = 0; column < columnCount; column++)
                if (!TryReadCell(bits, out cells[column])) return null;
            rows[row] = new LevelData.Row(cells);
        }
        if (!bits.TryReadCount(4, out var hintCount) || hintCount > rowCount * columnCount) return null;
        var hint = new HintCellStorageData[hintCount];
        for (var i = 0; i < hintCount; i++)
        {
            if (!bits.TryReadCount(6, out var cell) || cell >= rowCount * columnCount || !bits.TryReadSigned(2, out var rotation)) return null;
            hint[i] = new HintCellStorageData((int)cell, rotation);
        }
        return new LevelData((int)movements, (int)additional, hint, rows);
    }

    private static void WriteCell(CodeBits bits, CellStorageData cell)
    {
        // A kind number the game does not know plays as an empty cell, and is shared as one.
        var kind = cell.m_Type is > 0 and <= HighestKind ? cell.m_Type : 0;
        bits.WriteBit(kind != 0);
        if (kind == 0) return;
        bits.WriteFixed(kind, KindBits);
        bits.WriteSigned(cell.m_RightRotation, 2);
        bits.WriteBit(cell.m_Lotus != 0);
        if (cell.m_Lotus != 0) bits.WriteSigned(cell.m_Lotus, 4);
    }

    private static bool TryReadCell(CodeBits bits, out CellStorageData cell)
    {
        cell = default;
        if (!bits.TryReadBit(out var occupied)) return false;
        if (!occupied) return true;
        if (!bits.TryReadFixed(KindBits, out var kind) || kind is 0 or > HighestKind) return false;
        if (!bits.TryReadSigned(2, out var rotation) || !bits.TryReadBit(out var hasLotus)) return false;
        // As in a level file: a source or teleport turned below zero or past the largest angle has no outlet.
        var hasOutlet = (CellType)kind is CellType.WaterBarrel or CellType.TeleportPipe;
        if (hasOutlet && rotation is < 0 or > LevelFile.MaxOutletQuarterTurns) return false;
        var lotus = 0;
        if (hasLotus && (!bits.TryReadSigned(4, out lotus) || lotus == 0)) return false;
        cell = new CellStorageData(kind, rotation, lotus);
        return true;
    }
}
