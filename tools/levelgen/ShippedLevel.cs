using Pellix.Puzzle.Generation;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.LevelGen;

/// <summary>A level for the shipped list, as it will be stored, with its measured figures.</summary>
internal sealed record ShippedLevel(LevelData Level, LevelFigures Figures)
{
    public static ShippedLevel Of(GeneratedLevel made) => new(LevelPuzzle.ToLevel(made), made.Figures);
}
