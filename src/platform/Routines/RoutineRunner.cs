using System.Collections;

namespace Pellix.Platform;

/// <summary>Steps every running routine once per frame, after the components' OnFrame calls.</summary>
public sealed class RoutineRunner
{
    private readonly GameTime m_time;
    private readonly List<Routine> m_routines = new();

    internal RoutineRunner(GameTime time) => m_time = time;

    public int Count => m_routines.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(owner, body);
        if (!owner.IsActiveAndEnabled)
        {
            Log.Error($"Routine cannot start on \"{owner.Name}\": its object is inactive.");
            routine.Stop();
            return routine;
        }
        m_routines.Add(routine);
        routine.Advance(m_time);
        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in m_routines)
            if (routine.Owner == owner) routine.Stop();
    }

    internal void Resume()
    {
        // Routines started during this pass already ran their first step; they wait for the next frame.
        var count = m_routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = m_routines[i];
            if (routine.IsRunning && !routine.Owner.SceneObject.ActiveInHierarchy) routine.Stop();
            if (routine.IsRunning && routine.IsReady(m_time)) routine.Advance(m_time);
        }
        m_routines.RemoveAll(static r => !r.IsRunning);
    }
}
