using System.Numerics;
using Pellix.Platform;
using Pellix.Tavrosk.Art;
using Pellix.Tavrosk.Widgets;

namespace Pellix.Tavrosk.Scenes.Start;

/// <summary>The game's title: a pipe pouring a drop of water, over the word "Tavrosk" in large outlined letters. Drawn in the board's own colours, so the menu and the puzzle look of a piece.</summary>
internal sealed class TitleMark : UIElement
{
    internal const string Word = "Tavrosk";

    // Parts of the rectangle's height: the emblem on top, the word below it.
    private const float EmblemShare = 0.6f;
    private const float WordShare = 0.4f;
    private const float WordWidthShare = 0.82f;
    private const int OutlineSteps = 16;
    private static readonly Color Outline = Color.FromHex(0x0B3550);
    private static readonly Color DropShadow = PuzzleStyle.TextShadow;

    public override void DrawUI(IDraw draw)
    {
        var rect = Rect;
        var emblemSize = MathF.Min(rect.Width, rect.Height * EmblemShare);
        DrawEmblem(draw, new Vector2(rect.Center.X, rect.Y + emblemSize / 2f), emblemSize);
        DrawWord(draw, new RectF(rect.X, rect.Y + rect.Height * EmblemShare, rect.Width, rect.Height * WordShare));
    }

    /// <summary>A pipe coming in from the left that bends down into a spout in the middle, full of water, and a drop
    /// falling from it into rings on the water below. <paramref name="size"/> is the side of the emblem's square.</summary>
    private static void DrawEmblem(IDraw draw, Vector2 center, float size)
    {
        var wall = size * 0.2f;
        var bend = size * 0.24f;
        var entry = new Vector2(center.X - size * 0.72f, center.Y - size * 0.3f);
        var mouth = new Vector2(center.X, center.Y + size * 0.04f);
        DrawPipe(draw, entry, mouth, bend, wall + 5f, Palette.Shadow, new Vector2(0f, size * 0.03f));
        DrawPipe(draw, entry, mouth, bend, wall + 4f, Palette.PipeEdge, Vector2.Zero);
        DrawPipe(draw, entry, mouth, bend, wall, Palette.PipeWall, Vector2.Zero);
        DrawPipe(draw, entry, mouth, bend, wall * 0.5f, Palette.WaterDeep, Vector2.Zero);
        DrawPipe(draw, entry, mouth, bend, wall * 0.4f, Palette.Water, Vector2.Zero);
        DrawPipe(draw, entry, mouth, bend, wall * 0.1f, Palette.WaterShine, new Vector2(0f, -wall * 0.08f));
        DrawFlange(draw, new RectF(entry.X - wall * 0.1f, entry.Y - wall * 0.68f, wall * 0.42f, wall * 1.36f), wall);
        DrawFlange(draw, new RectF(mouth.X - wall * 0.68f, mouth.Y - wall * 0.4f, wall * 1.36f, wall * 0.42f), wall);

        var splash = new Vector2(center.X, center.Y + size * 0.46f);
        DrawRipple(draw, splash, size * 0.34f, Palette.WaterShine.WithAlpha(0.35f));
        DrawRipple(draw, splash, size * 0.2f, Palette.WaterShine.WithAlpha(0.6f));
        DrawDrop(draw, new Vector2(center.X, center.Y + size * 0.27f), size * 0.1f, size * 0.16f);
    }

    /// <summary>One layer of the pipe, <paramref name="width"/> across: straight from <paramref name="entry"/> to the
    /// bend, a quarter circle of <paramref name="bend"/> down, then straight down to <paramref name="mouth"/>.</summary>
    private static void DrawPipe(IDraw draw, Vector2 entry, Vector2 mouth, float bend, float width, Color color, Vector2 offset)
    {
        var half = width / 2f;
        var corner = new Vector2(mouth.X - bend, entry.Y + bend) + offset;
        draw.FillRect(new RectF(entry.X + offset.X, entry.Y + offset.Y - half, corner.X - entry.X - offset.X + 0.5f, width), color);
        draw.FillRing(corner, bend - half, bend + half, 270f, 360f, color);
        draw.FillRect(new RectF(mouth.X + offset.X - half, corner.Y - 0.5f, width, mouth.Y + offset.Y - corner.Y + 0.5f), color);
    }

    private static void DrawFlange(IDraw draw, RectF rect, float wall)
    {
        draw.FillRoundedRect(rect.Inset(-2f), wall * 0.14f, Palette.PipeEdge);
        draw.FillRoundedRect(rect, wall * 0.12f, Palette.FlangeBand);
    }

    /// <summary>A flat ring on the water: a circle ring squashed to a third of its height.</summary>
    private static void DrawRipple(IDraw draw, Vector2 center, float radius, Color color)
    {
        draw.PushTransform(Matrix3x2.CreateScale(1f, 0.3f, center));
        draw.FillRing(center, radius - 3f, radius, 0f, 360f, color);
        draw.PopTransform();
    }

    /// <summary>A drop: a round belly of <paramref name="radius"/> and a point <paramref name="rise"/> above its centre.</summary>
    private static void DrawDrop(IDraw draw, Vector2 belly, float radius, float rise)
    {
        FillDrop(draw, belly + new Vector2(0f, radius * 0.12f), radius * 1.04f, rise * 1.04f, DropShadow);
        FillDrop(draw, belly, radius + 2.5f, rise + 3f, Palette.WaterDeep);
        FillDrop(draw, belly, radius, rise, Palette.Water);
        draw.FillCircle(belly + new Vector2(radius * 0.12f, radius * 0.14f), radius * 0.62f, Palette.Water.Lighter(0.12f));
        draw.FillCircle(belly + new Vector2(-radius * 0.38f, -radius * 0.28f), radius * 0.2f, Palette.WaterShine);
        draw.FillCircle(belly + new Vector2(-radius * 0.14f, -radius * 0.62f), radius * 0.09f, Palette.WaterShine);
    }

    private static void FillDrop(IDraw draw, Vector2 belly, float radius, float rise, Color color)
    {
        draw.FillCircle(belly, radius, color);
        // The point's sides touch the belly where they meet it at a right angle to its radius.
        var cos = radius / rise;
        var sin = MathF.Sqrt(1f - cos * cos);
        var tip = belly - new Vector2(0f, rise);
        var left = belly + new Vector2(-sin, -cos) * radius;
        var right = belly + new Vector2(sin, -cos) * radius;
        // Below the chord from left to right the drop is the circle itself.
        draw.FillTriangle(tip, left, right, color);
    }

    private static void DrawWord(IDraw draw, RectF area)
    {
        // As tall as the area allows, unless that would run wider than it.
        var size = area.Height * 0.9f;
        var measured = draw.MeasureText(Word, size);
        if (measured.X > area.Width * WordWidthShare)
        {
            size *= area.Width * WordWidthShare / measured.X;
            measured = draw.MeasureText(Word, size);
        }
        var origin = new Vector2(area.Center.X - measured.X / 2f, area.Center.Y - size / 2f);
        var outline = size * 0.045f;
        draw.Text(Word, origin + new Vector2(0f, size * 0.09f), size, DropShadow);
        for (var i = 0; i < OutlineSteps; i++)
        {
            var angle = i * MathF.Tau / OutlineSteps;
            draw.Text(Word, origin + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * outline, size, Outline);
        }
        draw.Text(Word, origin, size, Color.White);
    }
}
