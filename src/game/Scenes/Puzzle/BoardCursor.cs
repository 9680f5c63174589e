using System.Numerics;
using Pellix.Platform;
using Pellix.Puzzle;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Gameplay.Element;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>The keyboard's cursor on the board and the outline of the pipe the player is about to turn. The arrows move
/// the cursor over every cell (it starts on the water barrel); Space or Enter taps the cell under it, as a click does.
/// While the keyboard is in use the cursor shows and the pipe under it is outlined, otherwise the pipe under the pointer.
/// Cells that cannot turn get no outline. L locks or unlocks the pipe under the cursor. A dialog's keyboard navigation
/// has the keys first.</summary>
internal sealed class BoardCursor : Renderer
{
    private const float CursorSize = 0.98f;
    private const float OutlineSize = 0.94f;
    private const float CornerLength = 0.24f;
    private const float LineWidth = 0.05f;
    private const float OutlineWidth = 0.07f;
    private static readonly Color CursorColor = Color.White;
    private static readonly Color OutlineColor = PuzzleStyle.Accent;

    private static readonly (float X, float Y)[] Corners = [(-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f)];

    internal Map? m_map;
    private BoardPosition? m_cursor;
    private Cell? m_hovered;

    /// <summary>The cell the keyboard points at: the water barrel's until the arrows move it.</summary>
    public BoardPosition Position => m_cursor ??= StartPosition();

    /// <summary>The pointer came onto (true) or left (false) <paramref name="cell"/>.</summary>
    public void PointerOver(Cell cell, bool over)
    {
        if (over) m_hovered = cell;
        else if (m_hovered == cell) m_hovered = null;
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        if (!m_map.IsAlive() || Engine.IsKeyNavigating) return;
        if (input.WasPressed(Key.Left)) Move(-1, 0);
        if (input.WasPressed(Key.Right)) Move(1, 0);
        if (input.WasPressed(Key.Up)) Move(0, -1);
        if (input.WasPressed(Key.Down)) Move(0, 1);
        if (input.WasPressed(Key.Space) || input.WasPressed(Key.Enter))
        {
            var cell = m_map.GetCell(Position.x, Position.y);
            if (cell.IsAlive()) cell.OnTap();
        }
        if (input.WasPressed(Key.L) && !input.IsHeld(Key.Shift)) ToggleLockUnderCursor();
    }

    /// <summary>Locks or unlocks the pipe under the cursor, as a right click on it does.</summary>
    public void ToggleLockUnderCursor()
    {
        var cell = m_map.IsAlive() ? m_map.GetCell(Position.x, Position.y) : null;
        if (cell.IsAlive()) cell.OnSecondaryTap();
    }

    public override void Draw(IDraw draw)
    {
        if (!m_map.IsAlive() || Engine.IsKeyNavigating) return;
        var keyboard = Engine.Input.IsKeyboardInUse;
        var target = keyboard ? Position : m_hovered.IsAlive() ? new BoardPosition(m_hovered.cellData.x, m_hovered.cellData.y) : (BoardPosition?)null;
        if (target is { } outlined && m_map.GetElement(outlined.x, outlined.y) is { } element && TapRules.Turns(element.Kind))
            draw.StrokeRoundedRect(RectF.Centered(CellCentre(outlined), OutlineSize, OutlineSize), TileRenderer.Radius, OutlineWidth, OutlineColor);
        if (keyboard) DrawCorners(draw, CellCentre(Position));
    }

    private void Move(int dx, int dy)
    {
        var at = Position;
        m_cursor = new BoardPosition(Math.Clamp(at.x + dx, 0, m_map!.SizeX - 1), Math.Clamp(at.y + dy, 0, m_map.SizeY - 1));
    }

    private BoardPosition StartPosition()
    {
        var source = Engine.FindObjectOfType<WaterBarrel>();
        return source.IsAlive() ? new BoardPosition(source.x, source.y) : new BoardPosition(0, 0);
    }

    // Cell (x, y) stands at the board's position plus (x, −y); this object sits at the board's origin.
    private static Vector2 CellCentre(BoardPosition cell) => new(cell.x, -cell.y);

    /// <summary>Four corner brackets round the cell, so the cursor reads on any tile and on empty cells.</summary>
    private static void DrawCorners(IDraw draw, Vector2 centre)
    {
        var half = CursorSize / 2f;
        foreach (var (sx, sy) in Corners)
        {
            var corner = centre + new Vector2(sx * half, sy * half);
            draw.Line(corner, corner - new Vector2(sx * CornerLength, 0f), LineWidth, CursorColor);
            draw.Line(corner, corner - new Vector2(0f, sy * CornerLength), LineWidth, CursorColor);
            draw.FillCircle(corner, LineWidth / 2f, CursorColor);
        }
    }
}
