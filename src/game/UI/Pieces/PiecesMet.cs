using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.UI.Pieces;

/// <summary>Which pieces the player has had explained, kept in the settings under "pieces_introduced" as a set of
/// <see cref="Piece"/> bits, and which pieces a level holds.</summary>
public static class PiecesMet
{
    public const string Key = "pieces_introduced";

    public static Piece Read(SettingsStore settings) => (Piece)settings.GetInt(Key) & Piece.All;

    public static void Add(SettingsStore settings, Piece pieces) => settings.SetInt(Key, (int)(Read(settings) | pieces));

    /// <summary>The pieces on <paramref name="level"/>'s board: its kinds of cell, and lotus when a pipe carries a flower.</summary>
    public static Piece In(LevelData level)
    {
        var pieces = Piece.None;
        foreach (var row in level.StoredRows)
            foreach (var stored in row.m_Cells ?? [])
            {
                var cell = CellData.ToCellData(stored);
                pieces |= cell.m_Type switch
                {
                    CellType.WaterBarrel => Piece.WaterBarrel,
                    CellType.EmptyBarrel => Piece.EmptyBarrel,
                    CellType.CrossPipe => Piece.CrossPipe,
                    CellType.TeleportPipe => Piece.TeleportPipe,
                    _ => Piece.None,
                };
                if (cell.m_Lotus > 0 && cell.m_Type is CellType.StraightPipe or CellType.CornerPipe or CellType.CrossPipe)
                    pieces |= Piece.Lotus;
            }
        return pieces;
    }
}
