using System.Collections;

namespace Pellix.Platform;

/// <summary>A running routine on a component. What a step yields decides when the next step runs:
/// null (or any other value) → next frame; <see cref="WaitSeconds"/> → after that much scaled time;
/// <see cref="WaitRealSeconds"/> → after that much real time; another <see cref="Routine"/> → once it has finished;
/// an <see cref="IEnumerator"/> → runs nested at once, and this routine goes on when it ends;
/// a <see cref="WaitObject"/> → polled once per frame from the next frame on.</summary>
public sealed class Routine
{
    // Timers compare against accumulated float frame times; this keeps "10 frames of 0.1 s" equal to 1 s.
    private const double TimeTolerance = 1e-5;

    private readonly Stack<IEnumerator> m_stack = new();
    private WaitKind m_waitKind;
    private double m_resumeAt;
    private long m_yieldFrame;
    private Routine? m_waitingFor;
    private WaitObject? m_waitObject;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        m_stack.Push(body);
    }

    public Component Owner { get; }

    /// <summary>True until the routine finishes or is stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Stops the routine; it is not advanced again.</summary>
    public void Stop() => IsRunning = false;

    internal bool IsReady(GameTime time)
    {
        var laterFrame = time.FrameCount > m_yieldFrame;
        return m_waitKind switch
        {
            WaitKind.NextFrame => laterFrame,
            WaitKind.ScaledTime => laterFrame && time.Time + TimeTolerance >= m_resumeAt,
            WaitKind.RealTime => laterFrame && time.UnscaledTime + TimeTolerance >= m_resumeAt,
            WaitKind.OtherRoutine => !m_waitingFor!.IsRunning,
            WaitKind.WaitObject => laterFrame && !m_waitObject!.KeepWaiting,
            _ => false,
        };
    }

    /// <summary>Runs steps until the routine waits or ends. An exception ends it and is logged.</summary>
    internal void Advance(GameTime time)
    {
        m_waitingFor = null;
        m_waitObject = null;
        while (IsRunning && m_stack.Count > 0)
        {
            var top = m_stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception exception)
            {
                IsRunning = false;
                Log.Exception(exception, Owner);
                return;
            }
            if (!IsRunning) return;
            if (!moved) { m_stack.Pop(); continue; }
            if (top.Current is IEnumerator nested) { m_stack.Push(nested); continue; }
            SetWait(top.Current, time);
            return;
        }
        IsRunning = false;
    }

    private void SetWait(object? yielded, GameTime time)
    {
        m_yieldFrame = time.FrameCount;
        switch (yielded)
        {
            case WaitSeconds wait:
                m_waitKind = WaitKind.ScaledTime;
                m_resumeAt = time.Time + wait.Seconds;
                break;
            case WaitRealSeconds wait:
                m_waitKind = WaitKind.RealTime;
                m_resumeAt = time.UnscaledTime + wait.Seconds;
                break;
            case Routine other:
                m_waitKind = WaitKind.OtherRoutine;
                m_waitingFor = other;
                break;
            case WaitObject waitObject:
                m_waitKind = WaitKind.WaitObject;
                m_waitObject = waitObject;
                break;
            default:
                m_waitKind = WaitKind.NextFrame;
                break;
        }
    }

    private enum WaitKind { NextFrame, ScaledTime, RealTime, OtherRoutine, WaitObject }
}
