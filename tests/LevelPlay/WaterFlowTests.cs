/*
 * Follows the water along the pipes after a start or a turn: which elements light up, where the
 * entry effect appears, and what a cross pipe or a lone teleport does. Each test starts a small
 * board in a PuzzleFixture, turns or taps cells, and reads isActive, the collide effects or the
 * log. Water is walked again on every turn, so an element's lit state reflects the latest walk.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tests.LevelPlay;

public sealed class WaterFlowTests
{
    [Fact]
    public void Only_the_first_newly_reached_element_gets_the_entry_effect_and_a_shorter_path_gets_none()
    {
        var fixture = new PuzzleFixture([TestLevels.OpenEnded()]).Start();
        // The map is moved off the origin so that the effect must be placed in world space. The
        // expected x of 10.5 is the map's 10 plus 0.5, the border between cells 0 and 1.
        fixture.Map.Transform.Position = new Vector3(10f, 20f, 0f);
        // The map has moved since Start, so the camera is set up again before a cell is turned.
        fixture.Manager.m_cameraWork!.Initialize();
        // Counts afresh at each call and by name prefix, because the same audio source also plays
        // other clips.
        var collides = () => fixture.Audio.ClipsOn(fixture.Sounds.m_audioSource).Count(c => c.StartsWith("collide"));
        Assert.Empty(fixture.CollideEffects);

        fixture.Turn(1, 0);

        var effect = Assert.Single(fixture.CollideEffects);
        Assert.Equal(new Vector3(10.5f, 20f, 0f), effect.Transform.Position);
        Assert.Equal(1, collides());
        Assert.All(Enumerable.Range(1, 3), x => Assert.True(fixture.Map.GetElement(x, 0)!.isActive));

        fixture.Turn(1, 0);

        // Turning the first pipe away shortens the path, so the counts stay at the one effect and
        // one sound from before.
        Assert.Single(fixture.CollideEffects);
        Assert.Equal(1, collides());
        Assert.All(Enumerable.Range(1, 3), x => Assert.False(fixture.Map.GetElement(x, 0)!.isActive));
    }

    [Fact]
    public void A_walk_stops_in_front_of_a_turning_pipe_and_darkens_it_and_everything_beyond()
    {
        var fixture = new PuzzleFixture([TestLevels.ThreeStraights()]).Start();
        for (var x = 1; x <= 2; x++) fixture.Turn(x, 0);

        // A tap without a step leaves the pipe in mid-turn, so the water must already stop at the
        // source.
        fixture.TapCell(1, 0);

        Assert.False(fixture.Map.GetElement(1, 0)!.isActive);
        Assert.False(fixture.Map.GetElement(2, 0)!.isActive);
        Assert.True(fixture.Map.GetElement(0, 0)!.isActive);
    }

    /// <summary>
    /// Without the loop the water passes the cross once, along the row. With it the path returns
    /// through the column, so both halves light, and so does the pipe at (2, 3).
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void A_cross_pipe_lights_the_half_on_the_water_line_and_both_when_the_path_crosses_it_twice(bool loop, bool rowLit, bool columnLit)
    {
        var fixture = new PuzzleFixture([TestLevels.ThroughCross(loop)]).Start();
        var cross = (CrossPipe)fixture.Map.GetElement(2, 2)!;

        Assert.Equal((rowLit, columnLit), (cross.straightPipes1!.isActive, cross.straightPipes2!.isActive));
        Assert.Equal(loop, fixture.Map.GetElement(2, 3)!.isActive);
    }

    [Theory]
    [InlineData(180, new[] { "Another Teleport Not Exist" }, true)]
    [InlineData(90, new[] { "Another Teleport Not Exist" }, false)]
    public void Water_meeting_a_teleport_without_a_partner_is_reported_as_the_teleport_reports_it(int rotation, string[] warnings, bool entered)
    {
        // Facing the source (180) the teleport takes the water and has nowhere to send it; facing away it refuses it.
        var level = TestLevels.Level(1, 1, (0, 0, CellType.WaterBarrel, 0, 0), (1, 0, CellType.TeleportPipe, rotation, 0));
        // Capture starts before the fixture does, because the messages are written during Start.
        using var log = new LogCapture();

        var fixture = new PuzzleFixture([level]).Start();

        // The warning appears in both rows, whether or not the water enters; only the error and
        // the lit state depend on the teleport facing the source.
        Assert.Equal(warnings, log.Messages(LogLevel.Warning));
        Assert.Equal(entered, log.Messages(LogLevel.Error).Contains("No other teleport pipe exists. So no next position exist."));
        Assert.Equal(entered, fixture.Map.GetElement(1, 0)!.isActive);
    }

    [Fact]
    public void The_stream_speed_reaches_every_element_on_the_board()
    {
        var fixture = new PuzzleFixture([TestLevels.ThreeStraights()]).Start();

        fixture.Manager.ChangeStreamSpeed(3);

        // Cross pipes and elements without an animator are left out of the check.
        Assert.All(fixture.Engine.FindObjectsOfType<GameplayElement>().Where(e => e is not CrossPipe && e.m_animator is not null),
            e => Assert.Equal(3f, e.m_animator!.Speed));
    }
}
