namespace Pellix.Tavrosk.Resume;

/// <summary>An attempt left mid-level, as it stood: which play of which level it was, the level's fingerprint (a
/// changed level file no longer matches), the moves used, each cell's rotation in quarter turns as the board's model
/// holds it, the taps undo can take back, oldest first, and the locked pipes; cells are numbered x + y × width.</summary>
public sealed record KeptAttempt(string Key, string Level, int Moves, int[] Rotations, int[] Turns, int[] Locks);
