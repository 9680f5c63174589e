using Pellix.Platform;

namespace Pellix.Tavrosk.Sessions;

/// <summary>The level list's own play: its stored index, its progress stored, lotus paid and analytics reported, Next
/// after a win and, once, the screen after its last level.</summary>
public sealed class LevelListSession(Engine engine) : PlaySession(engine)
{
    public override LevelDataList Levels() => GameLevels.Get(Engine);

    public override bool OffersAllSolvedScreen => true;

    public override string? AttemptKind => "level";
}
