namespace Pellix.Tavrosk.LevelSystem;

/// <summary>What is wrong inside a file's JSON; the file readers turn it into a <see cref="LevelFileException"/> naming the file.</summary>
internal sealed class FormatProblem(string problem) : Exception(problem);
