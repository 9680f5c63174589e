using Pellix.Puzzle.Generation;
using Pellix.Puzzle.Reasoning;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.LevelGen;

/// <summary>A level for the shipped list, as it will be stored, with its measured figures and what the reasoner found.</summary>
internal sealed record ShippedLevel(LevelData Level, LevelFigures Figures, ReasoningReport Reasoning)
{
    public static ShippedLevel Of(GradedLevel made) => new(LevelPuzzle.ToLevel(made.Made), made.Made.Figures, made.Reasoning);
}
