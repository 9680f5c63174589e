using Pellix.Platform;

namespace Pellix.Bench;

/// <summary>A scene to step frame after frame: its command-line name and how it is built.</summary>
internal interface IBenchCase
{
    /// <summary>The command-line name; a name with a slash ("puzzle/idle") also answers to the part before it.</summary>
    string Name { get; }

    string Description { get; }

    /// <summary>The mean frame time the case must stay under.</summary>
    double MeanTargetMicroseconds => 50;

    /// <summary>A fresh engine with the case's scene loaded and running.</summary>
    Engine CreateEngine();

    /// <summary>Called before every frame, outside the measurement: brings the scene back to the state the case
    /// measures when it has moved on.</summary>
    void BeforeFrame(Engine engine) { }

    /// <summary>Null while the scene still does all the work it is meant to measure; otherwise what stopped.</summary>
    string? CheckStillRunning(Engine engine);
}
