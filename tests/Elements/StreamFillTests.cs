/*
 * Checks the drawn water rather than the game logic: where it first appears in a cell, and that it
 * fills the channel or drains the barrel. After PlayStream and some engine steps, Flowing collects
 * the ChannelWaterRenderers that hold water anywhere below the element. World then brings their
 * local path points into world units, and SideOfCell gives the edge the water should touch. World
 * y points up while grid y counts downwards, so the sign of y is flipped on the way.
 */
using System.Numerics;
using Pellix.Puzzle;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;
using Pellix.Tavrosk.Templates;
using Pellix.Tests.Board;

namespace Pellix.Tests.Elements;

/// <summary>Whatever the rotation, the water must be seen to come in on screen at the side it really enters by.</summary>
public sealed class StreamFillTests
{
    /// <summary>
    /// The index into each array is the rotation divided by 90, so the corner's third entry, LD,
    /// belongs to 180. Each letter is a side through which water may enter at that rotation.
    /// </summary>
    private static readonly (CellType Kind, string[] OpeningsByRotation)[] s_openings =
    [
        (CellType.StraightPipe, ["LR", "UD", "LR", "UD"]),
        (CellType.CornerPipe, ["RU", "UL", "LD", "DR"]),
        (CellType.CrossPipe, ["LRUD", "LRUD", "LRUD", "LRUD"]),
        (CellType.TeleportPipe, ["R", "U", "L", "D"]),
        (CellType.EmptyBarrel, ["LRUD", "LRUD", "LRUD", "LRUD"]),
    ];

    /// <summary>
    /// Makes one case per open side: 8 for the straight pipe, 8 for the corner, 16 for the cross, 4
    /// for the teleport and 16 for the empty barrel, 52 in all. Closed sides are left out because
    /// there would be no water to look at.
    /// </summary>
    public static TheoryData<CellType, int, char> Entries()
    {
        var data = new TheoryData<CellType, int, char>();
        foreach (var (kind, openings) in s_openings)
            for (var quarter = 0; quarter < 4; quarter++)
                foreach (var side in openings[quarter]) data.Add(kind, quarter * 90, side);
        return data;
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void The_water_starts_at_the_side_it_enters_by_and_fills_the_channel(CellType kind, int rotation, char side)
    {
        var (x, y) = TestBoard.Neighbour(2, 4, side);
        // A neighbour for the water to come from: the teleport wants an element there.
        var board = new TestBoard(TestBoard.Level((2, 4, kind, rotation, 0), (x, y, CellType.StraightPipe, 0, 0)));
        var element = board.Map.GetElement(2, 4)!;

        element.PlayStream(x, y);
        board.Engine.Step(TestBoard.Frame);

        // Only one channel may hold water after the first frame. For a cross this means that the
        // row or the column fills, but not both.
        var water = Assert.Single(Flowing(element));
        var expected = SideOfCell(element, x, y);
        // Both points went through matrix or float arithmetic, so they are compared by distance,
        // with a tolerance of a thousandth of a cell.
        Assert.True(Vector2.Distance(expected, World(water, water.EntryPoint)) < 1e-3f, $"water starts at {World(water, water.EntryPoint)}, entry side is at {expected}");
        board.StepSeconds(2f);
        Assert.Equal(1f, water.Amount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void Out_of_a_teleport_the_water_starts_at_the_portal(int rotation)
    {
        var board = new TestBoard(TestBoard.Level((2, 4, CellType.TeleportPipe, rotation, 0), (5, 8, CellType.TeleportPipe, 0, 0)));
        var teleport = board.At<TeleportPipe>(2, 4);

        // The partner's position is given as the origin, so the water does not enter through the
        // opening. It has to start at (2, -4), the world position for grid cell (2, 4).
        teleport.PlayStream(5, 8);
        board.StepSeconds(0.3f);

        var water = Assert.Single(Flowing(teleport));
        Assert.True(Vector2.Distance(new Vector2(2, -4), World(water, water.EntryPoint)) < 1e-3f);
    }

    [Theory]
    [InlineData(0, 'R')]
    [InlineData(90, 'U')]
    [InlineData(180, 'L')]
    [InlineData(270, 'D')]
    public void The_source_pours_out_through_its_outlet_as_its_level_drops(int rotation, char outlet)
    {
        var board = new TestBoard(TestBoard.Single(CellType.WaterBarrel, rotation));
        var source = board.At<WaterBarrel>(2, 4);
        var barrel = source.GetComponent<BarrelRenderer>()!;

        source.PlayStream(2, 4);
        board.StepSeconds(0.3f);

        var spout = Assert.Single(Flowing(source));
        // The water runs from the path's A end, so the point at 1 is where it leaves the barrel,
        // and that must be the edge shared with the outlet's neighbour.
        Assert.False(spout.FromB);
        var (x, y) = TestBoard.Neighbour(source, outlet);
        Assert.True(Vector2.Distance(SideOfCell(source, x, y), World(spout, spout.Path.PointAt(1f))) < 1e-3f);
        // After 0.3 seconds the level must be on its way down, neither still full nor already
        // drained; one second later it rests exactly at the drained level.
        Assert.InRange(barrel.WaterLevel, StreamTiming.DrainedLevel + 0.1f, 0.9f);
        board.StepSeconds(1f);
        Assert.Equal(StreamTiming.DrainedLevel, barrel.WaterLevel);
    }

    private static IEnumerable<ChannelWaterRenderer> Flowing(GameplayElement element) =>
        AllRenderers(element.SceneObject).Where(water => water.Amount > 0f);

    /// <summary>
    /// Takes the object's own renderers first and then descends through its children, so water
    /// drawn by nested objects is found too.
    /// </summary>
    private static IEnumerable<ChannelWaterRenderer> AllRenderers(Pellix.Platform.SceneObject sceneObject) =>
        sceneObject.GetComponents<ChannelWaterRenderer>()
            .Concat(sceneObject.Transform.Children.SelectMany(child => AllRenderers(child.SceneObject)));

    private static Vector2 World(ChannelWaterRenderer water, Vector2 local) => Vector2.Transform(local, water.Transform.LocalToWorld);

    /// <summary>The middle of the edge the element shares with its neighbour (x, y), in world units.</summary>
    private static Vector2 SideOfCell(GameplayElement element, int x, int y)
    {
        var position = element.Transform.Position;
        // Half the step to the neighbour leads from the cell's middle to the shared edge. For the
        // neighbour above, y - element.y is -1, which gives an offset of (0, +0.5).
        return new Vector2(position.X, position.Y) + new Vector2(x - element.x, -(y - element.y)) * 0.5f;
    }
}
