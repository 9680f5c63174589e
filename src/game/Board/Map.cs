using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk;

/// <summary>The board: a fixed grid of cells, filled from a level with one element per non-empty cell, that
/// answers which element and cell stand at (x, y) and reports taps on its cells.</summary>
/// <remarks>Positions are x the column (0 at the left) and y the row (0 at the top); cell (x, y) stands at the
/// board's position plus (x, −y, 0).</remarks>
public sealed class Map : Component
{
    public const int DefaultSizeX = 6;
    public const int DefaultSizeY = 9;
    private const string OutOfRangeWarning = "Map : index is out of range";

    public MapGrid? grid;
    internal ObjectTemplate? m_prfbWaterBarrel;
    internal ObjectTemplate? m_prfbEmptyBarrel;
    internal ObjectTemplate? m_prfbStraightPipe;
    internal ObjectTemplate? m_prfbCornerPipe;
    internal ObjectTemplate? m_prfbCrossPipe;
    internal ObjectTemplate? m_prfbTeleportPipe;

    /// <summary>The board registered in the current scene.</summary>
    public static Map? Instance { get; private set; }

    /// <summary>Raised with the cell's element (none when empty) and its x and y when a cell is tapped.</summary>
    public event Action<GameplayElement?, int, int>? OnClickedGrid;

    public int SizeY => grid?.rows?.Length ?? 0;

    public int SizeX => grid?.rows is { Length: > 0 } rows ? rows[0]?.columns?.Length ?? 0 : 0;

    /// <summary>The element at (x, y); none outside the board or on an empty cell, without a message.</summary>
    public GameplayElement? GetElement(int x, int y)
    {
        if (!IsOnBoard(x, y)) return null;
        var element = grid!.rows![y].columns![x].cellData.element;
        return element.IsAlive() ? element : null;
    }

    /// <summary>The element at row <paramref name="y"/>, column <paramref name="x"/>: the row comes first here.</summary>
    public GameplayElement? this[int y, int x] => GetElement(x, y);

    public Cell? GetCell(int x, int y)
    {
        if (IsOnBoard(x, y)) return grid!.rows![y].columns![x];
        Log.Warning(OutOfRangeWarning);
        return null;
    }

    /// <summary>Removes the elements the board holds and creates one per non-empty cell of <paramref name="data"/>.</summary>
    public void SetData(LevelData data)
    {
        for (var y = 0; y < SizeY; y++)
        {
            for (var x = 0; x < SizeX; x++)
            {
                var cell = GetCell(x, y);
                if (!cell.IsAlive()) continue;
                RemoveElement(cell);
                var cellData = data.GetCell(y, x);
                var template = TemplateOf(cellData.m_Type);
                if (template is null) continue;
                cell.cellData.element = CreateElement(template, cell, (int)cellData.m_Rotation, cellData.m_Lotus);
            }
        }
    }

    /// <summary>Raises <see cref="OnClickedGrid"/>; with no handler nothing happens.</summary>
    public void OnClickedCell(GameplayElement? element, int x, int y) => OnClickedGrid?.Invoke(element, x, y);

    protected override void OnCreate()
    {
        if (Instance.IsAlive() && Instance != this) { SceneObject.Destroy(); return; }
        Instance = this;
    }

    private bool IsOnBoard(int x, int y) => x >= 0 && x < SizeX && y >= 0 && y < SizeY;

    private static void RemoveElement(Cell cell)
    {
        var old = cell.cellData.element;
        if (old.IsAlive()) old.SceneObject.Destroy();
        cell.cellData.element = null;
    }

    private static GameplayElement? CreateElement(ObjectTemplate template, Cell cell, int rotation, int lotus)
    {
        var instance = SceneObject.Instantiate(template, cell.Transform);
        instance.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        instance.Transform.LocalRotation = 0f;
        var element = instance.GetComponent<GameplayElement>();
        if (element is Pipe pipe) pipe.Initialize(cell.cellData.x, cell.cellData.y, rotation, lotus);
        else element?.Initialize(cell.cellData.x, cell.cellData.y, rotation);
        return element;
    }

    private ObjectTemplate? TemplateOf(CellType type) => type switch
    {
        CellType.EmptyBarrel => m_prfbEmptyBarrel,
        CellType.WaterBarrel => m_prfbWaterBarrel,
        CellType.StraightPipe => m_prfbStraightPipe,
        CellType.CornerPipe => m_prfbCornerPipe,
        CellType.CrossPipe => m_prfbCrossPipe,
        CellType.TeleportPipe => m_prfbTeleportPipe,
        _ => null,
    };
}
