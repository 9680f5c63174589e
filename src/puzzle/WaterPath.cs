namespace Pellix.Puzzle;

/// <summary>The result of one water walk: the cells reached in order, source first, and how the walk ended.</summary>
/// <remarks>The steps live in the board's own buffer: they stay valid until the board's next walk.</remarks>
public readonly struct WaterPath
{
    private readonly WaterStep[] m_steps;

    internal WaterPath(WaterStep[] steps, int length, WalkEnd end)
    {
        m_steps = steps;
        Length = length;
        End = end;
    }

    public int Length { get; }

    public WalkEnd End { get; }

    public bool ReachedTarget => End == WalkEnd.Target;

    public ReadOnlySpan<WaterStep> Steps => m_steps is null ? default : m_steps.AsSpan(0, Length);

    public WaterStep this[int index] => Steps[index];
}
