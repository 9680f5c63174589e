using Pellix.Platform;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>One frame after another: input in, engine step, draw. A still screen sleeps until input arrives.</summary>
/// <remarks>
/// Per frame: poll results go to the engine (pointer, keys, typing, focus, window size), the engine steps with the
/// real frame time, looping sounds are kept going, and the scene is drawn. When the engine is idle and nothing came
/// in, the frame that shows the settled state is drawn once; after that the loop blocks in raylib's event wait and
/// draws nothing until an event arrives. With a fixed frame count it never waits.
/// </remarks>
internal sealed class GameLoop(Engine engine, RaylibDraw draw, RaylibAudioBackend? audio, WindowPlacer window)
{
    private const int DefaultFrameRate = 60;

    // While a looping sound plays, or a gamepad (whose input is polled) is plugged in, the loop cannot sleep until a
    // window event: it wakes this often.
    private const double PollSeconds = 0.05;

    private readonly SceneDrawer m_drawer = new();
    private readonly InputReader m_input = new();
    private readonly PadReader m_pad = new();
    private readonly FocusTracker m_focus = new();
    private readonly FrameClock m_clock = new();
    private int m_appliedFrameRate;

    /// <summary>Raised once, after the first frame reached the screen.</summary>
    public event Action? FirstFrameDrawn;

    /// <summary>Raised after every frame that reached the screen.</summary>
    public event Action? FrameDrawn;

    /// <summary>Runs until the window closes, the game quits, or <paramref name="frames"/> frames were drawn; the last
    /// frame is saved to <paramref name="screenshotPath"/> when given.</summary>
    public void Run(int? frames, string? screenshotPath)
    {
        var drawn = 0;
        var wasIdle = false;
        var afterWait = false;
        while (!Raylib.WindowShouldClose() && !engine.Application.QuitRequested)
        {
            ApplyFrameRate();
            var input = m_input.Read(engine.Input);
            input |= m_pad.Read(engine.Input);
            input |= m_focus.Update(engine.Application);
            if (m_input.FullscreenToggled) engine.Screen.Fullscreen = !engine.Screen.Fullscreen;
            window.Update(engine.Screen);
            if (Raylib.IsWindowResized())
            {
                GameWindow.KeepReadableSize();
                input = true;
            }
            engine.Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            engine.Step(m_clock.Tick());
            // A quit asked for in this frame (a signal's posted action, say) ends it here: the event that woke the
            // loop for it may already be used up, and the wait below would then hold the quit until the next input.
            if (engine.Application.QuitRequested) break;
            audio?.Update();

            var idle = frames is null && !input && engine.IsIdle;
            // A wait may have ended for an uncovered window, which needs its picture again: draw once after every wait.
            if (idle && wasIdle && !afterWait)
            {
                afterWait = WaitForEvents();
                continue;
            }
            wasIdle = idle;
            afterWait = false;

            var last = frames is not null && drawn + 1 >= frames;
            DrawFrame(last ? screenshotPath : null);
            if (++drawn == 1) FirstFrameDrawn?.Invoke();
            FrameDrawn?.Invoke();
            if (last) return;
        }
        // Closed before a fixed frame count ended, or run without one: the screenshot shows the final state.
        if (screenshotPath is not null) DrawFrame(screenshotPath);
    }

    private void DrawFrame(string? screenshotPath)
    {
        Raylib.BeginDrawing();
        draw.BeginFrame();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        m_drawer.Draw(engine, draw);
        if (screenshotPath is not null) Screenshot.Save(screenshotPath);
        draw.EndFrame();
        Raylib.EndDrawing();
    }

    /// <summary>Sleeps until something happens; true when it was a real event wait (not a short poll).</summary>
    private bool WaitForEvents()
    {
        if (audio is { HasLoopingSounds: true } || PadReader.IsConnected)
        {
            Raylib.WaitTime(PollSeconds);
            Raylib.PollInputEvents();
            return false;
        }
        Raylib.EnableEventWaiting();
        Raylib.PollInputEvents();
        Raylib.DisableEventWaiting();
        return true;
    }

    private void ApplyFrameRate()
    {
        var frameRate = engine.Time.TargetFrameRate > 0 ? engine.Time.TargetFrameRate : DefaultFrameRate;
        if (frameRate != m_appliedFrameRate)
        {
            Raylib.SetTargetFPS(frameRate);
            m_appliedFrameRate = frameRate;
        }
    }
}
