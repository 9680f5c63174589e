/*
 * Derives a pair of opposite openings from the rotation for the inherited connection checks, and
 * picks the stream clip from the rotation and the side the water enters.
 */
using Pellix.Platform;

namespace Pellix.Tavrosk.Gameplay.Element;

/// <summary>A pipe open at both ends of one axis: left and right at rotation 0, the water goes straight through.</summary>
public sealed class StraightPipe : Pipe
{
    internal SceneObject? m_glowObject;

    private bool IsAlongRow => rotation is 0 or 180;
    private Side FirstOpening => IsAlongRow ? Side.Left : Side.Up;
    private Side SecondOpening => IsAlongRow ? Side.Right : Side.Down;

    /// <summary>
    /// The rotation already holds its new value while the drawing still turns, so the pipe counts
    /// as closed until the turn ends.
    /// </summary>
    public override bool IsConnected(int x, int y) => !m_isRotating && IsOpening(x, y, FirstOpening, SecondOpening);

    public override BoardPosition NextPipePosition(int x, int y) => OtherOpening(x, y, FirstOpening, SecondOpening);

    public override void PlayStream(int x, int y)
    {
        RecordWaterEntry(x, y);
        var fromRight = x == this.x + 1;
        var fromBelow = y == this.y + 1;
        // Clip names follow the unrotated drawing: at 90 its left end points down, so water from
        // below plays LTR; at 270 its right end does, giving RTL.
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
