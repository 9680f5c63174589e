using System.Numerics;

namespace Pellix.Platform;

public enum TextAlign { Left, Center, Right }

/// <summary>The one drawing interface between the game and the window. Coordinates pass through the current
/// transform (see <see cref="PushTransform"/>); with none pushed they are window pixels, y down.</summary>
public interface IDraw
{
    /// <summary>Multiplies a transform onto the stack: later points are mapped by it, then by what was there.</summary>
    void PushTransform(Matrix3x2 transform);
    void PopTransform();

    void FillRect(RectF rect, Color color);
    void FillRoundedRect(RectF rect, float radius, Color color);
    void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color);

    /// <summary>Fills a rectangle with a colour that runs from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    void FillGradient(RectF rect, Color top, Color bottom);

    void FillCircle(Vector2 center, float radius, Color color);

    /// <summary>A ring between two radii over an arc; angles in degrees, counter-clockwise from +x in the current space.</summary>
    void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color);

    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);
    void Line(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>Draws one line of text with its top-left at <paramref name="position"/>, <paramref name="size"/> units tall.</summary>
    void Text(string text, Vector2 position, float size, Color color);

    /// <summary>The size the text would take at <paramref name="size"/>.</summary>
    Vector2 MeasureText(string text, float size);
}
