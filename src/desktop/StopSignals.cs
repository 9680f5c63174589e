using System.Runtime.InteropServices;
using Pellix.Platform;

namespace Pellix.Desktop;

/// <summary>The system's stop signals (SIGTERM when a desktop session ends, SIGINT for Ctrl+C, and on Windows the
/// console's close and Ctrl+Break) end the game as closing its window does: the loop stops at its next frame and the
/// host shuts the scenes down in order, so nothing earned is lost. A second signal, when the first did not end the
/// game, stops the process at once.</summary>
internal sealed class StopSignals : IDisposable
{
    // Windows gives a closing console five seconds before it ends the process.
    private static readonly TimeSpan s_longestShutdownWait = TimeSpan.FromSeconds(4);

    private readonly IDesktopSystem m_system;
    private readonly PosixSignalRegistration[] m_registrations;
    private readonly ManualResetEventSlim m_shutDown = new();
    private int m_received;

    public StopSignals(Engine engine, IDesktopSystem system)
    {
        m_system = system;
        m_registrations = [.. system.StopSignals.Select(signal => PosixSignalRegistration.Create(signal, context => Stop(engine, context)))];
    }

    /// <summary>Called once the game has shut down: a handler the system ends the process after may return now.</summary>
    public void Dispose()
    {
        m_shutDown.Set();
        foreach (var registration in m_registrations) registration.Dispose();
    }

    // Runs on a thread of its own: the engine hears of it through a posted action, and a still loop is woken to run it.
    private void Stop(Engine engine, PosixSignalContext context)
    {
        if (Interlocked.Increment(ref m_received) > 1) return;
        context.Cancel = true;
        engine.Post(() =>
        {
            Log.Info($"{context.Signal} received: closing.");
            engine.Application.Quit();
        });
        m_system.WakeEventWait();
        if (m_system.EndsProcessAfter(context.Signal)) m_shutDown.Wait(s_longestShutdownWait);
    }
}
