/*
 * Covers levels whose angles are below zero, both in how water flows and in how undo restores
 * them, and a stream that loses its way. The tests compare the two views the game keeps of a pipe,
 * the element with its angle in degrees and the puzzle model with its signed quarter turns, which
 * have to agree. The levels without hint cells log one error when they load, so an exact match on
 * the error list also proves that nothing else went wrong.
 */
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tests.LevelPlay;

/// <summary>Pipes that a hand-written level lays at negative angles: the level plays as its elements show it, and
/// undo gives back exactly the position before the turn.</summary>
public sealed class NegativeAngleTests
{
    /// <summary>
    /// Source, cross and target share the top row, so a cross that let water sideways, as one at 0
    /// does, would solve the level before any move. The pipe at (5, 8) touches nothing.
    /// </summary>
    private static Tavrosk.LevelSystem.LevelData AcrossACross(int crossAngle) => TestLevels.Level(2, 3,
        (0, 0, CellType.WaterBarrel, 0, 0), (1, 0, CellType.CrossPipe, crossAngle, 0), (2, 0, CellType.EmptyBarrel, 0, 0),
        (1, 1, CellType.StraightPipe, 0, 0), (5, 8, CellType.StraightPipe, 0, 0));

    [Theory]
    [InlineData(-180)]
    [InlineData(-270)]
    public void A_cross_at_minus_180_or_270_lets_no_water_across_its_row_so_the_level_does_not_start_solved(int angle)
    {
        using var log = new LogCapture();
        var fixture = new PuzzleFixture([AcrossACross(angle)]).Start();

        Assert.False(fixture.Manager.m_isPuzzelSolved);
        Assert.True(GameManager.isInputEnabled);
        Assert.False(fixture.Map.GetElement(2, 0)!.isActive);
        Assert.Equal(["There are no hint in the data"], log.Messages(LogLevel.Error));
    }

    [Fact]
    public void Water_runs_down_through_a_cross_at_minus_180_and_the_stream_fills_the_barrel()
    {
        // The source at 270 pours downwards, and the lying pipe at (1, 2) is the only gap in the
        // column. One turn to 90 closes it.
        var level = TestLevels.Level(1, 3,
            (1, 0, CellType.WaterBarrel, 270, 0), (1, 1, CellType.CrossPipe, -180, 0), (1, 2, CellType.StraightPipe, 0, 0),
            (1, 3, CellType.EmptyBarrel, 0, 0), (5, 8, CellType.StraightPipe, 0, 0));
        using var log = new LogCapture();
        var fixture = new PuzzleFixture([level]).Start();

        fixture.Turn(1, 2);
        fixture.StepUntilComplete();

        Assert.Equal(GameState.Compelete, fixture.Manager.gameState);
        Assert.True(fixture.WinMenu.ActiveSelf);
        // Only the load error may appear; a stream that disagreed with the model would add its own
        // message about stopping early.
        Assert.Equal(["There are no hint in the data"], log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_winning_stream_that_finds_nowhere_to_go_ends_the_level_as_won_so_the_player_can_leave()
    {
        var fixture = new PuzzleFixture([TestLevels.ThreeStraights()]).Start();
        fixture.Turn(1, 0);
        fixture.Turn(2, 0);
        fixture.TapCell(3, 0);
        fixture.StepSeconds(0.8f);
        Assert.True(fixture.Manager.IsStreaming);
        using var log = new LogCapture();

        // Whatever makes the stream and the model part, the stream then runs into a gap.
        fixture.Map.Remove(4, 0);
        fixture.StepUntilComplete();

        Assert.Equal(GameState.Compelete, fixture.Manager.gameState);
        Assert.True(fixture.WinMenu.ActiveSelf);
        Assert.Contains("The stream stopped before the empty barrel; the level ends as solved", log.Messages(LogLevel.Error));
        Assert.False(fixture.Manager.IsStreaming);
    }

    [Theory]
    [InlineData(CellType.StraightPipe, -180)]
    [InlineData(CellType.StraightPipe, -90)]
    [InlineData(CellType.CornerPipe, -270)]
    [InlineData(CellType.CrossPipe, -180)]
    public void Undo_gives_back_exactly_the_angle_before_the_turn(CellType kind, int angle)
    {
        var level = TestLevels.Level(3, 3, (0, 0, CellType.WaterBarrel, 0, 0), (4, 4, kind, angle, 0), (5, 8, CellType.EmptyBarrel, 0, 0));
        var fixture = new PuzzleFixture([level]).Start();
        var pipe = fixture.Map.GetElement(4, 4)!;

        fixture.Turn(4, 4);
        // The angle is not wrapped: -180 becomes -90, and undo has to return -180, not the
        // equal-looking 180.
        Assert.Equal(angle + 90, pipe.rotation);
        Assert.True(fixture.Manager.Undo());
        fixture.StepSeconds(0.8f);

        Assert.Equal(angle, pipe.rotation);
        Assert.Equal(angle, pipe.Transform.Rotation, 3);
        // The model must hold the same signed value, for example -180 / 90 = -2, and the undone
        // move must be gone from its list.
        Assert.Equal(angle / 90, fixture.Map.Puzzle.QuarterTurnsOf(fixture.Map.Puzzle.IndexOf(4, 4)));
        Assert.Empty(fixture.Map.Puzzle.Moves);
    }
}
