namespace Pellix.Puzzle.Generation;

/// <summary>What one generated level asks for: the part of the board it uses, how long and winding its water route
/// is, what the route holds besides pipes, how full the rest of the area is, and the spare taps.</summary>
/// <param name="Width">Columns of the area the level is laid out in (the board has 6).</param>
/// <param name="Height">Rows of that area (the board has 9).</param>
/// <param name="RouteCells">Fewest and most cells on the route, both barrels included, a cross counted once per pass.</param>
/// <param name="Crosses">Places where the route crosses itself through a cross pipe.</param>
/// <param name="Teleport">Whether the route passes a teleport pair.</param>
/// <param name="Fill">Share of the area's cells that hold an element.</param>
/// <param name="FewestMoves">The least taps the solution may take.</param>
/// <param name="AdditionalMoves">Spare taps on top of the minimum.</param>
/// <param name="LotusPipes">Route pipes that carry lotus flowers.</param>
public sealed record GenerationRecipe(
    int Width, int Height, (int Fewest, int Most) RouteCells, int Crosses, bool Teleport, double Fill,
    int FewestMoves, int AdditionalMoves, int LotusPipes);
