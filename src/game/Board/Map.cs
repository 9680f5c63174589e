using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.LevelSystem;

namespace Pellix.Tavrosk;

/// <summary>The board: a fixed grid of cells, filled from a level into one puzzle model, the position of record, and
/// one element per non-empty cell that shows it; answers which element and cell stand at (x, y), reports taps on its
/// cells, and makes every turn as a move on the model first, the element then turning to what the model says.</summary>
/// <remarks>Positions are x the column (0 at the left) and y the row (0 at the top); cell (x, y) stands at the
/// board's position plus (x, −y, 0). While an element turns, its model cell is marked turning.</remarks>
public sealed class Map : Component
{
    public const int DefaultSizeX = 6;
    public const int DefaultSizeY = 9;
    private const string OutOfRangeWarning = "Map : index is out of range";

    private PuzzleBoard? m_puzzle;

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

    /// <summary>The position on the board: what the water walk, the stream, the editor and undo read.</summary>
    public PuzzleBoard Puzzle => m_puzzle is { } puzzle && puzzle.Width == SizeX && puzzle.Height == SizeY
        ? puzzle
        : m_puzzle = new PuzzleBoard(SizeX, SizeY);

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

    /// <summary>Lays <paramref name="data"/> out: the model takes every cell's kind, stored quarter turns and lotus, and
    /// each non-empty cell gets an element standing as the model says; the attempt starts with no moves.</summary>
    public void SetData(LevelData data)
    {
        for (var y = 0; y < SizeY; y++)
        {
            for (var x = 0; x < SizeX; x++)
            {
                var cellData = data.GetCell(y, x);
                var template = TemplateOf(cellData.m_Type);
                if (template is null) Remove(x, y);
                else Place(x, y, template, QuarterTurns.FromDegrees(cellData.m_Rotation), cellData.m_Lotus);
            }
        }
        Puzzle.ClearMoves();
    }

    /// <summary>Puts a new element made from <paramref name="template"/> on (x, y) in place of whatever stood there,
    /// at <paramref name="quarterTurns"/> and with <paramref name="lotus"/> flowers, and the same into the model.</summary>
    public GameplayElement? Place(int x, int y, ObjectTemplate template, int quarterTurns, int lotus)
    {
        var cell = GetCell(x, y);
        if (!cell.IsAlive()) return null;
        RemoveElement(cell);
        var element = CreateElement(template, cell, quarterTurns, lotus);
        cell.cellData.element = element;
        Puzzle.Set(x, y, element.IsAlive() ? element.Kind : CellType.None, quarterTurns, lotus);
        return element;
    }

    /// <summary>Takes the element off (x, y); the model's cell becomes empty.</summary>
    public void Remove(int x, int y)
    {
        var cell = GetCell(x, y);
        if (!cell.IsAlive()) return;
        RemoveElement(cell);
        Puzzle.Set(x, y, CellType.None, 0);
    }

    /// <summary>The player's tap on (x, y) as a move on the model; the element turns to its new rotation in
    /// <paramref name="seconds"/>, then <paramref name="turned"/> is called. False when nothing there turns.</summary>
    public bool Tap(int x, int y, Action? turned, float seconds)
    {
        if (!Puzzle.Contains(x, y) || !Puzzle.Tap(x, y)) return false;
        ShowTurn(x, y, turned, seconds);
        return true;
    }

    /// <summary>Takes the last tap back on the model; its element turns back to exactly where it stood.</summary>
    public bool UndoTap(Action? turned, float seconds)
    {
        if (!Puzzle.Undo(out var move)) return false;
        ShowTurn(Puzzle.XOf(move.Cell), Puzzle.YOf(move.Cell), turned, seconds);
        return true;
    }

    /// <summary>Stands (x, y) at <paramref name="quarterTurns"/> with no move of the player's, as a hint and the
    /// editor turn pipes; the element follows in <paramref name="seconds"/>.</summary>
    public void TurnTo(int x, int y, int quarterTurns, Action? turned, float seconds)
    {
        if (!Puzzle.Contains(x, y)) return;
        Puzzle.SetQuarterTurns(x, y, quarterTurns);
        ShowTurn(x, y, turned, seconds);
    }

    /// <summary>As <see cref="TurnTo(int, int, int, Action?, float)"/> for an angle in degrees from a level's hint,
    /// which must be 0, 90, 180 or 270: any other is refused with an error and nothing turns.</summary>
    public bool TurnToAngle(int x, int y, float degrees, Action? turned, float seconds)
    {
        if (degrees is not (0 or 90 or 180 or 270))
        {
            Log.Error(GameplayElement.InvalidRotationError);
            return false;
        }
        TurnTo(x, y, QuarterTurns.FromDegrees(degrees), turned, seconds);
        return true;
    }

    /// <summary>Called by an element as its turn ends: the model's cell takes water again.</summary>
    internal void TurnEnded(int x, int y)
    {
        if (Puzzle.Contains(x, y)) Puzzle.SetTurning(x, y, false);
    }

    private void ShowTurn(int x, int y, Action? turned, float seconds)
    {
        var element = GetElement(x, y);
        if (!element.IsAlive())
        {
            turned?.Invoke();
            return;
        }
        Puzzle.SetTurning(x, y, true);
        element.TurnTo(QuarterTurns.ToDegrees(Puzzle.QuarterTurnsOf(Puzzle.IndexOf(x, y))), turned, seconds);
    }

    /// <summary>Raised with the cell's x and y when a cell is tapped with another mouse button (right or middle).</summary>
    public event Action<int, int>? OnSecondaryClickedGrid;

    /// <summary>Raises <see cref="OnSecondaryClickedGrid"/>; with no handler nothing happens.</summary>
    public void OnSecondaryClickedCell(int x, int y) => OnSecondaryClickedGrid?.Invoke(x, y);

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

    private GameplayElement? CreateElement(ObjectTemplate template, Cell cell, int quarterTurns, int lotus)
    {
        var instance = SceneObject.Instantiate(template, cell.Transform);
        instance.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        instance.Transform.LocalRotation = 0f;
        var element = instance.GetComponent<GameplayElement>();
        if (!element.IsAlive()) return null;
        element.m_map = this;
        var rotation = QuarterTurns.ToDegrees(QuarterTurns.Standing(element.Kind, quarterTurns));
        if (element is Pipe pipe) pipe.Initialize(cell.cellData.x, cell.cellData.y, rotation, lotus);
        else element.Initialize(cell.cellData.x, cell.cellData.y, rotation);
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
