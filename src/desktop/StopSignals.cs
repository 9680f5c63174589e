using System.Runtime.InteropServices;
using Pellix.Platform;

namespace Pellix.Desktop;

/// <summary>SIGTERM (a desktop session ending) and SIGINT (Ctrl+C) end the game as closing its window does: the loop
/// stops at its next frame and the host shuts the scenes down in order, so nothing earned is lost. A second signal,
/// when the first did not end the game, stops the process at once.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] m_registrations;
    private int m_received;

    public StopSignals(Engine engine)
    {
        m_registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => Stop(engine, context)),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, context => Stop(engine, context)),
        ];
    }

    public void Dispose()
    {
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
        X11WindowWaker.Wake();
    }
}
