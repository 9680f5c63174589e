/*
 * Rasterises shapes into a float buffer with several sample points per pixel, which ToRgba
 * averages down to bytes. Each shape method gives Fill a bounding box and a test in local
 * coordinates; Fill maps the box to the sample grid through the current transform, maps each
 * sample point back and blends where the test accepts it. Shapes therefore cover earlier ones in
 * call order. Transforms nest, and every push needs its pop before the caller draws in the outer
 * coordinates again.
 */
using System.Numerics;
using Pellix.Platform;

namespace Pellix.IconGen;

/// <summary>The drawing interface on a square image in memory, for art drawn outside the window. Each pixel is
/// sampled on a grid of points, so edges come out smooth; colours are blended over what lies below.</summary>
internal sealed class PixelCanvas : IDraw
{
    /// <summary>
    /// Sixteen points a pixel, so an opaque edge has coverage in steps of 1/16. Memory and drawing
    /// time grow with the square of this number.
    /// </summary>
    private const int SamplesPerSide = 4;

    private readonly int m_size;
    private readonly int m_fine;
    // Premultiplied RGBA of every sample point.
    private readonly float[] m_samples;
    private readonly Stack<Matrix3x2> m_transforms = new();
    private Matrix3x2 m_transform;

    /// <param name="size">The image's width and height in pixels; drawing is in pixels, y down, until a transform is pushed.</param>
    public PixelCanvas(int size)
    {
        m_size = size;
        m_fine = size * SamplesPerSide;
        // Four floats a point: a 512-pixel canvas has 2048 × 2048 points and takes 64 MiB.
        m_samples = new float[m_fine * m_fine * 4];
        // The base transform takes pixels to sample points; all pushed transforms are applied
        // before it.
        m_transform = Matrix3x2.CreateScale(SamplesPerSide);
    }

    public void PushTransform(Matrix3x2 transform)
    {
        m_transforms.Push(m_transform);
        // Vectors are rows here, so the left factor acts first: a point goes through the new
        // transform, then through the ones already in force. Swapping the factors would move
        // children in the wrong space.
        m_transform = transform * m_transform;
    }

    /// <summary>
    /// Throws when there is no push left to undo.
    /// </summary>
    public void PopTransform() => m_transform = m_transforms.Pop();

    public void FillRect(RectF rect, Color color) => Fill(rect, color, _ => true);

    public void FillRoundedRect(RectF rect, float radius, Color color) =>
        Fill(rect, color, point => RoundedRectDistance(rect, radius, point) <= 0f);

    /// <summary>
    /// The stroke is centred on the outline, half its thickness on either side, so the box must
    /// reach beyond the rectangle or the outer half would be cut off.
    /// </summary>
    public void StrokeRoundedRect(RectF rect, float radius, float thickness, Color color) =>
        Fill(rect.Inset(-thickness), color, point => MathF.Abs(RoundedRectDistance(rect, radius, point)) <= thickness / 2f);

    /// <summary>
    /// The blend follows local y: at rect.Y it is all top, a quarter of the height further on 25%
    /// bottom. Under a transform that flips y, the top colour ends up lower in the image.
    /// </summary>
    public void FillGradient(RectF rect, Color top, Color bottom) =>
        Fill(rect, point => Color.Lerp(top, bottom, Math.Clamp((point.Y - rect.Y) / rect.Height, 0f, 1f)));

    public void FillCircle(Vector2 center, float radius, Color color) =>
        Fill(RectF.Centered(center, 2 * radius, 2 * radius), color, point => Vector2.DistanceSquared(point, center) <= radius * radius);

    public void FillRing(Vector2 center, float innerRadius, float outerRadius, float startAngle, float endAngle, Color color) =>
        Fill(RectF.Centered(center, 2 * outerRadius, 2 * outerRadius), color, point =>
        {
            var offset = point - center;
            var distance = offset.Length();
            if (distance < innerRadius || distance > outerRadius) return false;
            var angle = float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X));
            // The arc may be given in any turn of the circle: bring the angle into it.
            angle = startAngle + ((angle - startAngle) % 360f + 360f) % 360f;
            // For an arc from 270 to 450 degrees, a point at 45 becomes 270 + 135 = 405 and is
            // inside. The angle is never below startAngle here, so an endAngle below it paints
            // nothing.
            return angle <= endAngle;
        });

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var min = Vector2.Min(a, Vector2.Min(b, c));
        var max = Vector2.Max(a, Vector2.Max(b, c));
        Fill(new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y), color, point =>
        {
            // Inside when the point lies on the same side of all three edges, whichever way they wind.
            float ab = Cross(b - a, point - a), bc = Cross(c - b, point - b), ca = Cross(a - c, point - c);
            return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
        });
    }

    public void FillStrip(Vector2 from, Vector2 to, float width, Color color) => Line(from, to, width, color);

    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3) return;
        // A span cannot be captured by the lambda below, hence the copy.
        var corners = points.ToArray();
        var min = corners.Aggregate(Vector2.Min);
        var max = corners.Aggregate(Vector2.Max);
        Fill(new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y), color, point => Encloses(corners, point));
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var along = to - from;
        var length = along.Length();
        // Without a length there is no direction to divide out, so nothing is drawn, not even a
        // dot.
        if (length <= 0f) return;
        var direction = along / length;
        var min = Vector2.Min(from, to) - new Vector2(thickness);
        var max = Vector2.Max(from, to) + new Vector2(thickness);
        Fill(new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y), color, point =>
        {
            var offset = point - from;
            var t = Vector2.Dot(offset, direction);
            // Because direction has length 1, t is the distance along the line and the cross
            // product the distance from it. The ends are cut square at from and to.
            return t >= 0 && t <= length && MathF.Abs(Cross(direction, offset)) <= thickness / 2f;
        });
    }

    // Even-odd: a ray to the right from the point crosses the outline an odd number of times.
    private static bool Encloses(Vector2[] corners, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            var (a, b) = (corners[i], corners[j]);
            // The strict comparison on both ends counts a corner shared by two edges once and
            // skips level edges, so the division never meets zero. In a square from (0,0) to
            // (4,4), point (1,1) has only the right edge to its right: one crossing, inside.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)) inside = !inside;
        }
        return inside;
    }

    public void Text(string text, Vector2 position, float size, Color color) =>
        throw new NotSupportedException("The canvas draws shapes only; it has no font.");

    public Vector2 MeasureText(string text, float size) =>
        throw new NotSupportedException("The canvas draws shapes only; it has no font.");

    /// <summary>The image as 8-bit RGBA, rows from the top: each pixel the average of its sample points.</summary>
    public byte[] ToRgba()
    {
        var rgba = new byte[m_size * m_size * 4];
        var perPixel = SamplesPerSide * SamplesPerSide;
        Span<float> sum = stackalloc float[4];
        for (var y = 0; y < m_size; y++)
        for (var x = 0; x < m_size; x++)
        {
            sum.Clear();
            for (var sy = 0; sy < SamplesPerSide; sy++)
            for (var sx = 0; sx < SamplesPerSide; sx++)
            {
                var index = (((y * SamplesPerSide + sy) * m_fine) + x * SamplesPerSide + sx) * 4;
                for (var c = 0; c < 4; c++) sum[c] += m_samples[index + c];
            }
            var alpha = sum[3] / perPixel;
            var pixel = (y * m_size + x) * 4;
            // The samples are premultiplied, and dividing by alpha gives the plain colour PNG
            // expects. With 8 of 16 samples opaque red, red is 0.5 / 0.5 = 1 and alpha 0.5, giving
            // 255 and 128. Empty pixels skip the division and stay black.
            for (var c = 0; c < 3; c++)
                rgba[pixel + c] = alpha > 0 ? ToByte(sum[c] / perPixel / alpha) : (byte)0;
            rgba[pixel + 3] = ToByte(alpha);
        }
        return rgba;
    }

    private void Fill(RectF bounds, Color color, Func<Vector2, bool> inside) =>
        Fill(bounds, point => inside(point) ? color : null);

    /// <summary>Blends the colour <paramref name="shade"/> gives each sample point whose local position lies within
    /// <paramref name="bounds"/>; null leaves the point as it is.</summary>
    private void Fill(RectF bounds, Func<Vector2, Color?> shade)
    {
        // A transform that flattens everything, such as a zero scale, has no inverse and draws
        // nothing.
        if (!Matrix3x2.Invert(m_transform, out var toLocal)) return;
        Vector2[] corners =
        [
            new(bounds.X, bounds.Y), new(bounds.Right, bounds.Y), new(bounds.X, bounds.Bottom), new(bounds.Right, bounds.Bottom),
        ];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // All four corners are needed, since a rotation or flip changes which of them is
        // outermost.
        foreach (var corner in corners)
        {
            var device = Vector2.Transform(corner, m_transform);
            min = Vector2.Min(min, device);
            max = Vector2.Max(max, device);
        }
        // Clamped to the canvas, which keeps the indexes valid; for a shape wholly off it the
        // start passes the end and the loops do not run.
        int x0 = Math.Max(0, (int)MathF.Floor(min.X)), x1 = Math.Min(m_fine - 1, (int)MathF.Ceiling(max.X));
        int y0 = Math.Max(0, (int)MathF.Floor(min.Y)), y1 = Math.Min(m_fine - 1, (int)MathF.Ceiling(max.Y));
        for (var y = y0; y <= y1; y++)
        for (var x = x0; x <= x1; x++)
        {
            // Points are sampled at their centres, half a step in.
            var local = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toLocal);
            if (shade(local) is not { } color) continue;
            var index = (y * m_fine + x) * 4;
            // Source-over blending: red at alpha 0.5 over opaque blue leaves 0.5 red, 0.5 blue and
            // alpha 1.
            var keep = 1f - color.A;
            m_samples[index] = color.R * color.A + m_samples[index] * keep;
            m_samples[index + 1] = color.G * color.A + m_samples[index + 1] * keep;
            m_samples[index + 2] = color.B * color.A + m_samples[index + 2] * keep;
            m_samples[index + 3] = color.A + m_samples[index + 3] * keep;
        }
    }

    /// <summary>
    /// Signed distance to the outline: negative inside, zero on it, positive outside. For a 10 × 6
    /// rectangle with radius 2, the centre gives −1 − 2 = −3, and the square corner cut off by the
    /// rounding gives 2.83 − 2 = 0.83.
    /// </summary>
    private static float RoundedRectDistance(RectF rect, float radius, Vector2 point)
    {
        var half = new Vector2(rect.Width, rect.Height) / 2f;
        var corner = Vector2.Abs(point - rect.Center) - half + new Vector2(radius);
        return Vector2.Max(corner, Vector2.Zero).Length() + MathF.Min(MathF.Max(corner.X, corner.Y), 0f) - radius;
    }

    /// <summary>
    /// The sign tells on which side of a the vector b lies; zero means they are parallel.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
