using Pellix.Platform;

namespace Pellix.Tavrosk.Gameplay.Element;

/// <summary>A pipe bent through a quarter circle: open to the right and the top at rotation 0.</summary>
public sealed class CornerPipe : Pipe
{
    internal SceneObject? m_glowObject;

    private (Side First, Side Second) Openings => rotation switch
    {
        0 => (Side.Right, Side.Up),
        90 => (Side.Up, Side.Left),
        180 => (Side.Left, Side.Down),
        270 => (Side.Down, Side.Right),
        _ => (Side.None, Side.None),
    };

    public override bool IsConnected(int x, int y) => !m_isRotating && IsOpening(x, y, Openings.First, Openings.Second);

    public override BoardPosition NextPipePosition(int x, int y) => OtherOpening(x, y, Openings.First, Openings.Second);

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
