using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Gameplay;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>Marks each locked pipe, by shape and not by colour alone: a padlock badge in the tile's top right corner,
/// upright however the pipe turns, and a frame round the tile.</summary>
internal sealed class LockMarks : Renderer
{
    private const float TileSize = 0.94f;
    private const float FrameWidth = 0.035f;
    private const float BadgeRadius = 0.17f;
    private static readonly Vector2 BadgeOffset = new(0.31f, 0.31f);
    private static readonly Color FrameColor = Color.FromHex(0xFFF9EC, 0.7f);
    private static readonly Color BadgeColor = Color.FromHex(0x0C2132, 0.92f);
    private static readonly Color BadgeEdge = Color.FromHex(0xFFF9EC);
    private static readonly Color PadlockColor = Color.FromHex(0xFFB84D);

    internal GameManager? m_manager;

    public override void Draw(IDraw draw)
    {
        if (!m_manager.IsAlive()) return;
        foreach (var position in m_manager.Locks)
        {
            // Cell (x, y) stands at the board's position plus (x, −y); this object sits at the board's origin.
            var centre = new Vector2(position.x, -position.y);
            draw.StrokeRoundedRect(RectF.Centered(centre, TileSize, TileSize), TileRenderer.Radius, FrameWidth, FrameColor);
            DrawBadge(draw, centre + BadgeOffset);
        }
    }

    /// <summary>A round badge with a closed padlock on it; world y points up, so the shackle is the upper half ring.</summary>
    private static void DrawBadge(IDraw draw, Vector2 centre)
    {
        draw.FillCircle(centre, BadgeRadius + 0.02f, BadgeEdge);
        draw.FillCircle(centre, BadgeRadius, BadgeColor);
        var body = RectF.Centered(centre - new Vector2(0f, 0.035f), 0.15f, 0.11f);
        draw.FillRing(centre + new Vector2(0f, 0.02f), 0.038f, 0.062f, 0f, 180f, PadlockColor);
        draw.FillRect(RectF.Centered(centre + new Vector2(-0.05f, 0.01f), 0.024f, 0.03f), PadlockColor);
        draw.FillRect(RectF.Centered(centre + new Vector2(0.05f, 0.01f), 0.024f, 0.03f), PadlockColor);
        draw.FillRoundedRect(body, 0.02f, PadlockColor);
        draw.FillCircle(centre - new Vector2(0f, 0.035f), 0.016f, BadgeColor);
    }
}
