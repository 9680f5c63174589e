using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

// The floor the game's start-up and memory are measured against: a Raylib-cs window of the game's size, without
// multisampling, that draws its first frame and then sleeps until an event, as the game does when still.
// Runs until its window is closed, or for N frames with --frames N. With --draw it also draws a rectangle and a
// line of text, the least drawing there is: the software rasteriser compiles a shader for it, which has a cost of
// its own.
var draw = args.Contains("--draw");
var framesAt = Array.IndexOf(args, "--frames");
var frames = framesAt >= 0 && framesAt + 1 < args.Length ? int.Parse(args[framesAt + 1], CultureInfo.InvariantCulture) : (int?)null;
Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "Bare window");
Raylib.SetTargetFPS(60);
for (var drawn = 0; !Raylib.WindowShouldClose() && drawn != frames; drawn++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkBlue);
    if (draw)
    {
        Raylib.DrawRectangle(20, 20, 200, 100, Color.Orange);
        Raylib.DrawText("Bare window", 30, 140, 20, Color.White);
    }
    Raylib.EndDrawing();
    if (drawn > 0) continue;
    Console.Error.WriteLine($"First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after start.");
    if (frames is null) Raylib.EnableEventWaiting();
}
Raylib.CloseWindow();
