using System.Globalization;
using Pellix.Puzzle;
using Pellix.Puzzle.Solving;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelEditor;

/// <summary>Check: the exact solver's verdict on the edited level as it starts, on the message line.</summary>
public sealed partial class LevelEditorManager
{
    private const string CheckFormat = "Fewest taps: {0}. Solutions within {1} moves: {2}";
    private const string NoSolutionMessage = "Check: no taps let the water reach an empty barrel";
    private const string CheckTooLargeMessage = "Check: too many ways to search through; no answer";
    private const string StartsSolvedWarning = "Warning: the layout starts solved";
    private const string NoHintWarning = "Warning: no hint recorded";
    private const string HintMismatchWarning = "Warning: the hint no longer matches the layout";
    private const string HintNotCheapestFormat = "Warning: the hint takes {0} taps, not the fewest";
    private const string OtherRouteWarning = "Warning: another route fits the budget";
    private const string NothingFitsWarning = "Warning: no solution fits the budget";

    private readonly PuzzleSolver m_Solver = new();

    /// <summary>Shows the fewest taps that solve the level, how many different solutions fit its moves and spare
    /// moves, and warns when it starts solved, when the hint is not a cheapest solution, or when another route fits.</summary>
    public void CheckLevel()
    {
        var board = LevelPuzzle.FromLevel(m_LevelData);
        var solution = m_Solver.Solve(board);
        if (solution.Status != SolveStatus.Solved)
        {
            Report(solution.Status == SolveStatus.Unsolvable ? NoSolutionMessage : CheckTooLargeMessage);
            return;
        }
        var budget = m_LevelData.m_Movements + m_LevelData.m_AdditionalMovements;
        var routes = m_Solver.CountRoutes(board, budget);
        var count = routes.Routes.ToString(CultureInfo.InvariantCulture) + (routes.Status == SolveStatus.Unknown ? "+" : "");
        var lines = new List<string> { Format(CheckFormat, solution.MinimumTaps, budget, count) };
        if (solution.StartsSolved) lines.Add(StartsSolvedWarning);
        if (m_LevelData.Hint.Length == 0) lines.Add(NoHintWarning);
        else if (!TryCountHintMoves(out var hintTaps, out _)) lines.Add(HintMismatchWarning);
        else if (hintTaps > solution.MinimumTaps) lines.Add(Format(HintNotCheapestFormat, hintTaps));
        if (routes.Routes > 1) lines.Add(OtherRouteWarning);
        if (routes.Routes == 0) lines.Add(NothingFitsWarning);
        Report(string.Join("\n", lines));
    }
}
