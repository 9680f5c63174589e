using System.Numerics;

namespace Pellix.Platform;

/// <summary>An orthographic camera looking along +z: x right, y up. <see cref="OrthographicSize"/> is half the visible height.</summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 5f;
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The first active camera of the loaded scenes, or null.</summary>
    public static Camera? Main => Engine.Current.FindObjectOfType<Camera>();

    /// <summary>Pixels per world unit on the current screen.</summary>
    public float PixelsPerUnit => Engine.Screen.Height / (2f * MathF.Max(OrthographicSize, 0.0001f));

    /// <summary>Maps world coordinates to window pixels (y down), including the view shake.</summary>
    public Matrix3x2 WorldToScreen
    {
        get
        {
            var scale = PixelsPerUnit;
            var position = Transform.Position;
            var shake = Engine.Shake.Offset;
            return Matrix3x2.CreateTranslation(-position.X, -position.Y)
                * Matrix3x2.CreateScale(scale, -scale)
                * Matrix3x2.CreateTranslation(Engine.Screen.Width / 2f + shake.X, Engine.Screen.Height / 2f + shake.Y);
        }
    }

    public Vector2 ScreenToWorld(Vector2 screenPoint)
    {
        Matrix3x2.Invert(WorldToScreen, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public Vector2 WorldToScreenPoint(Vector3 worldPoint) => Vector2.Transform(new Vector2(worldPoint.X, worldPoint.Y), WorldToScreen);
}
