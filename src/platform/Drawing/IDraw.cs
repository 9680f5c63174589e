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

    /// <summary>A ring between two radii over an arc; angles in degrees, counter-clockwise from +x in the current space.
    /// The ends of an arc are cut square, so arcs and strips laid end to end meet without a seam.</summary>
    void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color);

    /// <summary>A band <paramref name="width"/> wide along the line from <paramref name="from"/> to <paramref name="to"/>,
    /// its ends cut square, so strips and arcs laid end to end meet without a seam.</summary>
    void FillStrip(Vector2 from, Vector2 to, float width, Color color);

    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);

    /// <summary>A polygon seen whole from the average of its points (convex or star-shaped), with a smooth outline and
    /// no seams inside; shapes made of several triangles use it instead of <see cref="FillTriangle"/>.</summary>
    void FillPolygon(ReadOnlySpan<Vector2> points, Color color);

    void Line(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>Draws one line of text with its top-left at <paramref name="position"/>, <paramref name="size"/> units tall.</summary>
    void Text(string text, Vector2 position, float size, Color color);

    /// <summary>The size the text would take at <paramref name="size"/>.</summary>
    Vector2 MeasureText(string text, float size);

    /// <summary>Starts the bottom of the frame that looks the same as long as <paramref name="fingerprint"/> does. True:
    /// draw it now, then call <see cref="EndStillLayer"/>; false: the host shows the one it kept, and it is not drawn.</summary>
    bool BeginStillLayer(ulong fingerprint) => true;

    /// <summary>Ends the still layer begun with <see cref="BeginStillLayer"/>.</summary>
    void EndStillLayer() { }
}
