using System.Numerics;

namespace Pellix.Platform;

/// <summary>The nested transforms of an <see cref="IDraw"/>: each push composes onto the current one, each pop
/// returns to the one before. Fixed in depth, so drawing allocates nothing.</summary>
public sealed class TransformStack
{
    // The same depth as rlgl's own matrix stack, for the text the window draws through it.
    private const int MaxDepth = 32;

    private readonly Matrix3x2[] m_stack = new Matrix3x2[MaxDepth];
    private int m_depth;

    /// <summary>The composed transform of everything pushed.</summary>
    public Matrix3x2 Current { get; private set; } = Matrix3x2.Identity;

    /// <summary>Empties the stack and starts from <paramref name="transform"/>.</summary>
    public void Reset(Matrix3x2 transform)
    {
        m_depth = 0;
        Current = transform;
    }

    public void Push(Matrix3x2 transform)
    {
        if (m_depth == MaxDepth) throw new InvalidOperationException($"More than {MaxDepth} nested transforms.");
        m_stack[m_depth++] = Current;
        Current = transform * Current;
    }

    public void Pop()
    {
        if (m_depth == 0) throw new InvalidOperationException("PopTransform without a matching PushTransform.");
        Current = m_stack[--m_depth];
    }
}
