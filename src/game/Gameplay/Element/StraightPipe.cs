using Pellix.Platform;
using Pellix.Puzzle;

namespace Pellix.Tavrosk.Gameplay.Element;

/// <summary>A pipe open at both ends of one axis: left and right at rotation 0, the water goes straight through.</summary>
public sealed class StraightPipe : Pipe
{
    internal SceneObject? m_glowObject;

    public override CellType Kind => CellType.StraightPipe;

    public override bool IsConnected(int x, int y) => TakesWater(x, y);

    public override BoardPosition NextPipePosition(int x, int y) => OtherOpening(x, y);

    public override void PlayStream(int x, int y)
    {
        RecordWaterEntry(x, y);
        var fromRight = x == this.x + 1;
        var fromBelow = y == this.y + 1;
        StartStreamAnimation(rotation switch
        {
            0 => fromRight ? "RTL" : "LTR",
            90 => fromBelow ? "LTR" : "RTL",
            180 => fromRight ? "LTR" : "RTL",
            _ => fromBelow ? "RTL" : "LTR",
        });
    }

    public override void SetActive(bool value) => SetActiveWithGlow(m_glowObject, value);
}
