/*
 * Checks how CameraWork places and sizes the camera around the occupied cells. The constructor
 * builds a board of empty cells one unit apart; a test occupies some of them and calls Frame,
 * which sets the screen size before running Initialize, then reads the camera's position and
 * orthographic size.
 */
using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk;
using Pellix.Tavrosk.Gameplay;
using Pellix.Tavrosk.Gameplay.Element;

namespace Pellix.Tests.LevelPlay;

public sealed class CameraWorkTests
{
    private readonly Engine m_engine = new();
    private readonly Map m_map;
    private readonly Camera m_camera;

    public CameraWorkTests()
    {
        var board = new SceneObject("Board");
        m_map = board.AddComponent<Map>();
        m_map.grid = new MapGrid { rows = new MapGrid.Column[Map.DefaultSizeY] };
        for (var y = 0; y < Map.DefaultSizeY; y++)
        {
            var row = new MapGrid.Column { columns = new Cell[Map.DefaultSizeX] };
            for (var x = 0; x < Map.DefaultSizeX; x++)
            {
                var cellObject = new SceneObject($"Cell {x},{y}", board.Transform);
                // Rows run downwards, so y is negated; this is why the expected centres have a
                // negative y.
                cellObject.Transform.LocalPosition = new Vector3(x, -y, 0);
                var cell = cellObject.AddComponent<Cell>();
                cell.cellData = new MapCellData { x = x, y = y };
                row.columns[x] = cell;
            }
            m_map.grid.rows[y] = row;
        }
        m_camera = new SceneObject("Camera").AddComponent<Camera>();
    }

    private void Occupy(int x, int y)
    {
        var cell = m_map.GetCell(x, y)!;
        cell.cellData.element = new SceneObject("Pipe", cell.Transform).AddComponent<StraightPipe>();
    }

    private CameraWork Frame(int width, int height, float sizeOffset = 0f)
    {
        m_engine.Screen.SetSize(width, height);
        var work = new SceneObject("CameraWork").AddComponent<CameraWork>();
        work.m_MainCamera = m_camera;
        work.m_sizeOffset = sizeOffset;
        work.Initialize();
        return work;
    }

    /// <summary>
    /// Two opposite corners are enough to span 6 columns and 9 rows. At 1080 by 1920 the width
    /// decides: 6 / 2 / 0.5625 = 5.333. At 1080 by 1440 it would need only 4, so half the height,
    /// 4.5, decides.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 5.333f)]
    [InlineData(1080, 1440, 4.5f)]
    public void A_full_board_is_centred_and_fits_the_screen(int width, int height, float size)
    {
        Occupy(0, 0);
        Occupy(5, 8);
        Frame(width, height);

        Assert.Equal(new Vector3(2.5f, -4f, -10f), m_camera.Transform.Position);
        Assert.Equal(size, m_camera.OrthographicSize, 3);
    }

    [Fact]
    public void Only_the_occupied_rectangle_is_framed()
    {
        Occupy(1, 2);
        Occupy(3, 5);
        Occupy(2, 4);
        Frame(1080, 1920);

        // Columns 1 to 3 and rows 2 to 5 have their middle at (2, -3.5).
        Assert.Equal(new Vector3(2f, -3.5f, -10f), m_camera.Transform.Position);
    }

    /// <summary>
    /// The offset is added once to each full extent, so 3 by 4 cells count as 3.5 by 4.5. The tall
    /// screen needs 3.5 / 2 / 0.5625 = 3.111 and the wide one 4.5 / 2 = 2.25.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 3.111f)]
    [InlineData(1920, 1080, 2.25f)]
    public void The_size_offset_widens_both_sides_and_a_wide_screen_is_sized_by_height(int width, int height, float size)
    {
        Occupy(0, 0);
        Occupy(2, 3);
        Frame(width, height, sizeOffset: 0.5f);

        Assert.Equal(size, m_camera.OrthographicSize, 3);
    }

    [Fact]
    public void An_empty_board_leaves_the_camera_where_it_was()
    {
        // With no occupied cell there is no rectangle to centre on. The x and y chosen here differ
        // from the origin, so a reset to zero would be noticed.
        m_camera.Transform.Position = new Vector3(1, 2, -10);
        Frame(540, 960);

        Assert.Equal(new Vector3(1, 2, -10), m_camera.Transform.Position);
    }
}
