using Pellix.Platform;
using Pellix.Puzzle;

namespace Pellix.Tavrosk.Gameplay.Element;

/// <summary>A pipe bent through a quarter circle: open to the right and the top at rotation 0.</summary>
public sealed class CornerPipe : Pipe
{
    internal SceneObject? m_glowObject;

    public override CellType Kind => CellType.CornerPipe;

    public override bool IsConnected(int x, int y) => TakesWater(x, y);

    public override BoardPosition NextPipePosition(int x, int y) => OtherOpening(x, y);

    /// <summary>"RTL" is water entering through the opening drawn on the right, "LTR" through the one drawn on top.</summary>
    public override void PlayStream(int x, int y)
    {
        RecordWaterEntry(x, y);
        string parameter;
        if (x == this.x + 1) parameter = rotation switch { 0 => "RTL", 270 => "LTR", _ => "" };
        else if (x == this.x - 1) parameter = rotation switch { 90 => "LTR", 180 => "RTL", _ => "" };
        else if (y == this.y - 1) parameter = rotation switch { 0 => "LTR", 90 => "RTL", _ => "" };
        else parameter = rotation switch { 180 => "LTR", 270 => "RTL", _ => "" };
        StartStreamAnimation(parameter);
    }

    public override void SetActive(bool value) => SetActiveWithGlow(m_glowObject, value);
}
