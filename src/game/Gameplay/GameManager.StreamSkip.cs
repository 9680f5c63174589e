using Pellix.Platform;

namespace Pellix.Tavrosk.Gameplay;

/// <summary>No waiting after a win: a tap or a key while the winning stream runs takes the water to the barrel at
/// once, through every flower on its way, so the level pays what the stream would have paid, by the same calls.</summary>
public sealed partial class GameManager
{
    /// <summary>Runs the stream to its end in this frame; nothing happens unless it is running.</summary>
    public void FinishStream()
    {
        var map = Map.Instance;
        if (!IsStreaming || !map.IsAlive()) return;
        if (soundManager.IsAlive()) soundManager.IsSkippingStream = true;
        try
        {
            // Each pass ends the clips playing now, whose last events start the next elements' clips; a path visits
            // no cell more than twice, so the passes are bounded.
            var passes = 2 * map.SizeX * map.SizeY + 1;
            for (var pass = 0; pass < passes && IsStreaming; pass++)
                if (!FinishPlayingStreams(map)) break;
        }
        finally
        {
            if (soundManager.IsAlive()) soundManager.IsSkippingStream = false;
        }
    }

    private void SkipStreamOnInput()
    {
        var input = Engine.Input;
        if (IsStreaming && (input.WasAnyKeyPressed || input.WasPointerPressed)) FinishStream();
    }

    private static bool FinishPlayingStreams(Map map)
    {
        var any = false;
        for (var y = 0; y < map.SizeY; y++)
            for (var x = 0; x < map.SizeX; x++)
            {
                var element = map.GetElement(x, y);
                if (element.IsAlive() && element.FinishStreamAnimation()) any = true;
            }
        return any;
    }
}
