using Pellix.Puzzle.Reasoning;
using Pellix.Puzzle.Solving;

namespace Pellix.Tests.PuzzleModel;

/// <summary>Small boards of one route each, found by a search over random boards, that need exactly one technique at
/// their hardest: each rule must still be the easiest that settles its board, and the grade must follow.</summary>
public sealed class ReasonerTechniqueTests
{
    public static TheoryData<ReasoningRule, string[], int, int> Boards => new()
    {
        { ReasoningRule.Openings, [".. S1 S3", "W0 C2 S0", "C1 E0 S2"], 1, 1 },
        { ReasoningRule.EmptyBarrel, ["E0 W3 S2", "C2 C3 C2", "C2 S3 C2"], 1, 1 },
        { ReasoningRule.DeadEnd, ["S2 C0 C2", "C0 S3 C3", "E0 C2 W2", "C0 C3 S0"], 2, 2 },
        { ReasoningRule.EarlyEnd, ["C2 C0 C0", "C1 C3 E0", "C2 W0 C1"], 2, 2 },
        { ReasoningRule.WhatIf, ["E0 S3 S2 C2", "C2 C2 C1 C0", "W0 C1 C0 C3"], 3, 5 },
        { ReasoningRule.NestedWhatIf, ["C3 C3 S3 C3 C0", "C1 S0 S3 C3 C1", "C3 C2 E0 C3 ..", "S3 W0 C0 C2 C3", "C3 S3 C2 C0 C1"], 6, 6 },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Each_board_is_settled_with_its_technique_at_the_hardest_and_graded_by_it(ReasoningRule hardest, string[] rows, int fewestGrade, int mostGrade)
    {
        var board = BoardText.Parse(rows);
        Assert.Equal(1, new PuzzleSolver().CountRoutes(board, PuzzleSolver.AnyMoves(board)).Routes);

        var report = new PuzzleReasoner().Reason(board);

        Assert.Equal((ReasoningOutcome.Solved, hardest), (report.Outcome, report.Figures.Hardest));
        Assert.InRange(report.Grade.Value, fewestGrade, mostGrade);
    }
}
