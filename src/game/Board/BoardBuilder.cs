using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Templates;

namespace Pellix.Tavrosk;

/// <summary>Lays out a board in a scene: the board object with its <see cref="Map"/>, and a grid of cells one world
/// unit apart, cell (x, y) at the board's position plus (x, −y, 0), each with a tap collider.</summary>
public static class BoardBuilder
{
    /// <summary>A standard board of <see cref="Map.DefaultSizeX"/> × <see cref="Map.DefaultSizeY"/> cells, on a drawn
    /// panel unless <paramref name="drawPanel"/> is false (the puzzle shows only the elements' tiles).</summary>
    public static Map Build(ElementTemplates templates, Vector3 position = default, Transform? parent = null, bool drawPanel = true)
    {
        var board = new SceneObject("Board", parent);
        board.Transform.LocalPosition = position;
        var map = board.AddComponent<Map>();
        if (drawPanel) board.AddComponent<BoardRenderer>().SortingOrder = ArtLayer.Board;
        map.m_prfbWaterBarrel = templates.WaterBarrel;
        map.m_prfbEmptyBarrel = templates.EmptyBarrel;
        map.m_prfbStraightPipe = templates.StraightPipe;
        map.m_prfbCornerPipe = templates.CornerPipe;
        map.m_prfbCrossPipe = templates.CrossPipe;
        map.m_prfbTeleportPipe = templates.TeleportPipe;
        var rows = new MapGrid.Column[Map.DefaultSizeY];
        for (var y = 0; y < Map.DefaultSizeY; y++)
        {
            var cells = new Cell[Map.DefaultSizeX];
            for (var x = 0; x < Map.DefaultSizeX; x++) cells[x] = BuildCell(board.Transform, x, y);
            rows[y] = new MapGrid.Column { columns = cells };
        }
        map.grid = new MapGrid { rows = rows };
        return map;
    }

    private static Cell BuildCell(Transform board, int x, int y)
    {
        var cellObject = new SceneObject($"Cell {x},{y}", board);
        cellObject.Transform.LocalPosition = new Vector3(x, -y, 0f);
        cellObject.AddComponent<Collider2D>().Size = Vector2.One;
        var cell = cellObject.AddComponent<Cell>();
        cell.cellData = new MapCellData(null, x, y);
        return cell;
    }
}
