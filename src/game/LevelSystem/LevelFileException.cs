namespace Pellix.Tavrosk.LevelSystem;

/// <summary>A level or level list file that cannot be read or written; the message names the file and the problem.</summary>
public sealed class LevelFileException : Exception
{
    public LevelFileException(string filePath, string problem, Exception? inner = null)
        : base($"Level file '{filePath}' cannot be used: {problem}", inner)
    {
        Problem = problem;
    }

    /// <summary>What is wrong, without the file name.</summary>
    public string Problem { get; }
}
