using Pellix.Puzzle.Solving;

namespace Pellix.Puzzle.Generation;

/// <summary>A level the generator made: the board as the player meets it, the exact solver's solution of it (the
/// planned route, each cell at the rotation its taps give it), the spare taps, and its measured figures.</summary>
public sealed record GeneratedLevel(PuzzleBoard Board, Solution Solution, int AdditionalMoves, LevelFigures Figures);
