using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Scenes.Puzzle;
using Pellix.Tavrosk.Sessions;
using Pellix.Tavrosk.UI;

namespace Pellix.Tests.Play;

public sealed class RandomInputTests : IDisposable
{
    private const int Frames = 20_000;
    private readonly LogCapture m_log = new();

    public void Dispose()
    {
        m_log.Dispose();
        Vibration.Enable = true;
    }

    // Each seed's run covers wins, losses, hints and restarts; a run follows the buttons on screen, so a new button
    // can move a seed's run off one of them.
    [Theory]
    [InlineData(20261222)]
    [InlineData(9)]
    public void Random_taps_on_cells_and_buttons_keep_the_game_consistent(int seed)
    {
        var random = new Random(seed);
        var analytics = new MemoryAnalytics();
        var player = new PuzzlePlayer(new EngineOptions { Seed = seed, Analytics = analytics }, lotus: 450);
        var hints = 0;
        var puzzleLoads = 0;
        var wallet = ResourceManager.Lotus;
        player.Engine.Scenes.SceneLoaded += scene => puzzleLoads += scene.Name == SceneReferences.PuzzleSceneName ? 1 : 0;

        GameManager? level = null;
        var helpful = false;
        for (var frame = 0; frame < Frames; frame++)
        {
            if (GameManager.Instance != level)
            {
                level = GameManager.Instance;
                helpful = random.Next(2) == 0;
            }
            if (random.Next(6) == 0) TapSomething(player, random, helpful);
            player.Step();

            var failure = Inconsistency(player);
            Assert.True(failure is null, $"seed {seed}, frame {frame}: {failure}");
            // Only a hint takes lotus out of the wallet.
            if (ResourceManager.Lotus < wallet) hints++;
            wallet = ResourceManager.Lotus;
        }

        var results = analytics.Sent.Where(e => e.EventName == "level_finish").Select(e => (string)e.Parameters["result"]).ToList();
        Assert.True(results.Contains("win") && results.Contains("lose") && hints > 0 && puzzleLoads > results.Count,
            $"seed {seed}: the run should cover wins ({results.Count(r => r == "win")}), losses ({results.Count(r => r == "lose")}), " +
            $"hints ({hints}) and restarts ({puzzleLoads} loads)");
    }

    /// <summary>A move toward the solution (so levels get won) or a move on any element (so moves run out), in a mix
    /// that <paramref name="helpful"/> tilts; now and then a random cell, a button or the back key.</summary>
    private static void TapSomething(PuzzlePlayer player, Random random, bool helpful)
    {
        var choice = random.Next(20);
        var map = Map.Instance;
        if (choice < 16 && GameManager.Instance.IsAlive() && map.IsAlive())
        {
            var taps = helpful && choice < 12 ? player.SolutionTaps() : Elements(map);
            if (taps.Count > 0)
            {
                var (x, y) = taps[random.Next(taps.Count)];
                player.TapCell(x, y);
                return;
            }
        }
        if (choice < 17 && map.IsAlive())
        {
            player.TapCell(random.Next(Map.DefaultSizeX), random.Next(Map.DefaultSizeY));
            return;
        }
        if (choice < 19)
        {
            var buttons = player.Engine.FindObjectsOfType<UIButton>();
            if (buttons.Count > 0) player.Tap(buttons[random.Next(buttons.Count)]);
            return;
        }
        player.Engine.Input.KeyDown(Key.Escape);
        player.Engine.Input.KeyUp(Key.Escape);
    }

    private static List<(int X, int Y)> Elements(Map map)
    {
        var cells = new List<(int, int)>();
        for (var y = 0; y < map.SizeY; y++)
            for (var x = 0; x < map.SizeX; x++)
                if (map.GetElement(x, y).IsAlive()) cells.Add((x, y));
        return cells;
    }

    private string? Inconsistency(PuzzlePlayer player)
    {
        var exception = m_log.Entries.FirstOrDefault(entry => entry.Level is LogLevel.Exception or LogLevel.Error);
        if (exception.Message is not null) return $"{exception.Level} logged: {exception.Exception?.ToString() ?? exception.Message}";
        if (ResourceManager.Lotus < 0) return $"wallet at {ResourceManager.Lotus}";
        var manager = GameManager.Instance;
        if (!manager.IsAlive()) return null;
        var remaining = manager.minMove + manager.additionalMove - manager.m_playerMove;
        if (remaining < 0) return $"{remaining} moves left";
        if (!GameManager.isInputEnabled && NothingRuns(player, manager)) return "the input gate is closed while nothing runs";
        return null;
    }

    /// <summary>A level in play with no turn, hint, message, rate request or scene load under way (no tween, no
    /// routine): the player must be able to act.</summary>
    private static bool NothingRuns(PuzzlePlayer player, GameManager manager) =>
        manager.gameState == GameState.Playing && !manager.m_isPuzzelSolved && !player.Engine.Scenes.IsLoading
        && player.Engine.Tweens.Count == 0 && player.Engine.Routines.Count == 0
        && player.Engine.FindObjectOfType<RateUSMenu>() is null;
}
