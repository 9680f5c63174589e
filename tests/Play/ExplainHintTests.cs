/*
 * Plays the explaining hint in the puzzle scene and checks what it costs, shows and leaves
 * untouched. Each test builds a player with a chosen amount of lotus, waits until the game takes
 * input, asks for the hint and lets 30 frames pass before looking at the marker, the message and
 * the balance. The board's rotations and the move count are taken beforehand, because the hint may
 * point at a pipe but must not turn it.
 */
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tests.Play;

/// <summary>The explaining hint in the real puzzle scene with a shipped level: its button and its key, its price, the
/// pipe it points at and the line it says.</summary>
public sealed class ExplainHintTests : IDisposable
{
    /// <summary>
    /// Created before the player, so it also catches errors logged while the level loads. xUnit
    /// disposes the test class after each case, which ends the capture.
    /// </summary>
    private readonly LogCapture m_log = new();

    public void Dispose() => m_log.Dispose();

    private static UIText MessageLine(PuzzlePlayer player) => player.Object("Message Line").GetComponent<UIText>()!;

    private static HintMarker Marker(PuzzlePlayer player) => player.Engine.FindObjectOfType<HintMarker>()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_button_or_its_key_point_at_a_pipe_of_the_route_for_its_price_turning_nothing(bool byKey)
    {
        var player = new PuzzlePlayer(new EngineOptions(), lotus: 100, levelIndex: 120);
        player.StepUntil(() => GameManager.isInputEnabled, 2f);
        var rotations = Rotations(player);
        var moves = player.Manager.m_playerMove;

        if (byKey)
        {
            // Down and up arrive in the same frame, so the press must count even though the key is
            // no longer held when the frame runs.
            player.Engine.Input.KeyDown(Key.W);
            player.Engine.Input.KeyUp(Key.W);
            player.Step();
        }
        else player.Tap(player.Button("Why Button"));
        player.Step(30);

        // The price is 40, so 100 lotus become 60. An exact check also catches a double charge.
        Assert.Equal(60, ResourceManager.Lotus);
        Assert.True(Marker(player).IsShowing);
        var route = player.Manager.levelData!.Hint;
        // The marker may point at any cell of the route, so its coordinates are looked up in the
        // whole route.
        Assert.Contains(Enumerable.Range(0, route.Length).Select(route.GetCell), c => c.m_XIndex == Marker(player).Cell.x && c.m_YIndex == Marker(player).Cell.y);
        Assert.StartsWith("This ", MessageLine(player).Text);
        Assert.Equal(rotations, Rotations(player));
        Assert.Equal(moves, player.Manager.m_playerMove);
        Assert.DoesNotContain(m_log.Entries, e => e.Level is LogLevel.Error or LogLevel.Exception);
    }

    /// <summary>
    /// 10 lotus do not cover the price of 40: the balance stays, no marker shows and the message
    /// names the price.
    /// </summary>
    [Fact]
    public void With_too_little_lotus_it_says_its_price_and_takes_nothing()
    {
        var player = new PuzzlePlayer(new EngineOptions(), lotus: 10, levelIndex: 5);
        player.StepUntil(() => GameManager.isInputEnabled, 2f);

        player.Tap(player.Button("Why Button"));
        player.Step(30);

        Assert.Equal(10, ResourceManager.Lotus);
        Assert.False(Marker(player).IsShowing);
        Assert.Equal(string.Format(ExplainHint.NotEnoughLotusFormat, 40), MessageLine(player).Text);
    }

    /// <summary>
    /// Reads the board row by row, with -1 for a cell without an element, so two lists match only
    /// if each cell kept its rotation.
    /// </summary>
    private static List<int> Rotations(PuzzlePlayer player)
    {
        var rotations = new List<int>();
        var board = Map.Instance!;
        for (var y = 0; y < board.SizeY; y++)
            for (var x = 0; x < board.SizeX; x++)
                rotations.Add(board.GetElement(x, y)?.rotation ?? -1);
        return rotations;
    }
}
