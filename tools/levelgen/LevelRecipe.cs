namespace Pellix.LevelGen;

/// <summary>What one level asks of the generator: how long and winding its path is, what it holds besides pipes,
/// how many taps it takes and how many spare taps it allows.</summary>
/// <param name="Pipes">Distinct pipe cells on the solution path (a cross counts once, teleports not at all).</param>
/// <param name="Width">Columns of the area the level is laid out in.</param>
/// <param name="Height">Rows of that area.</param>
/// <param name="TurnWeight">How much more often the path turns than goes straight on (1 is even).</param>
/// <param name="Crosses">Places where the path crosses itself through a cross pipe.</param>
/// <param name="Teleport">Whether the path passes a teleport pair.</param>
/// <param name="Decoys">Pipes off the path.</param>
/// <param name="Moves">The minimum taps that solve the level.</param>
/// <param name="AdditionalMoves">Spare taps on top of the minimum.</param>
/// <param name="LotusPipes">Path pipes that carry lotus flowers.</param>
internal sealed record LevelRecipe(
    int Pipes, int Width, int Height, double TurnWeight, int Crosses, bool Teleport, int Decoys, int Moves,
    int AdditionalMoves, int LotusPipes);
