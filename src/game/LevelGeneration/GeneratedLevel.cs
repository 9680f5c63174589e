using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk.LevelGeneration;

/// <summary>A level the generator made, with its measured figures.</summary>
public sealed record GeneratedLevel(LevelData Level, LevelFigures Figures);
