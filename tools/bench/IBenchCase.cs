using Pellix.Platform;

namespace Pellix.Bench;

/// <summary>A scene to step frame after frame: its command-line name and how it is built.</summary>
internal interface IBenchCase
{
    string Name { get; }

    string Description { get; }

    /// <summary>A fresh engine with the case's scene loaded and running.</summary>
    Engine CreateEngine();

    /// <summary>Null while the scene still does all the work it is meant to measure; otherwise what stopped.</summary>
    string? CheckStillRunning(Engine engine);
}
