using Pellix.Tavrosk.LevelSystem;

namespace Pellix.LevelGen;

/// <summary>A finished level with the path it was built around and the number of decoy pipes it holds.</summary>
internal sealed record ComposedLevel(LevelData Level, Route Route, int Decoys);
