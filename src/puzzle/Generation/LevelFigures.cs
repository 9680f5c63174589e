namespace Pellix.Puzzle.Generation;

/// <summary>What a generated level asks of the player, measured on its board.</summary>
/// <param name="RouteCells">Cells on the water route, both barrels included, a cross counted once per pass.</param>
/// <param name="Moves">The least taps that solve it.</param>
/// <param name="AdditionalMoves">Spare taps on top.</param>
/// <param name="Crosses">Cross pipes (each is crossed by the route).</param>
/// <param name="Teleports">Teleport pipes (each is passed by the route).</param>
/// <param name="Decoys">Pipes off the route.</param>
/// <param name="Fill">Share of the framed area's cells that hold an element, in percent.</param>
/// <param name="Choices">Turns off the route, where it passes, that still carry the water at least two cells on.</param>
/// <param name="LongestWrongRun">The most cells a wrong turn can carry the water, within the budget, before it dies.</param>
/// <param name="MeanWrongRun">The mean of that over the route's choices.</param>
public sealed record LevelFigures(
    int RouteCells, int Moves, int AdditionalMoves, int Crosses, int Teleports, int Decoys, int Fill, int Choices,
    int LongestWrongRun, double MeanWrongRun)
{
    /// <summary>Cells a wrong turn must carry the water for the turn to count as a choice.</summary>
    public const int ChoiceRun = 2;

    /// <summary>Cells looked at, at most, to measure one wrong turn.</summary>
    public const long NodesPerWrongTurn = 4000;

    /// <summary>One number to order levels by: thinking (choices and how far their wrong turns run) and fullness
    /// weigh most, taps least.</summary>
    public double Difficulty => Choices * 2 + MeanWrongRun * 1.5 + LongestWrongRun * 0.5 + Fill / 10.0 + Moves * 0.2
        + (Crosses + Teleports / 2) * 1.5;
}
