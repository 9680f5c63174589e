using System.Numerics;
using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes;

/// <summary>Fills the whole window behind the world with a vertical gradient from the material's "_Color" (top) to
/// "_Color2" (bottom). It is a world renderer so that it lies behind the world; canvases are always drawn on top.</summary>
internal sealed class GradientBackdrop : Renderer
{
    internal Material? m_material;

    public override void Draw(IDraw draw)
    {
        var camera = Camera.Main;
        if (m_material is null || camera is null) return;
        // Undo the world and camera transform so the fill is laid out in window pixels, whatever the window's shape.
        Matrix3x2.Invert(Transform.LocalToWorld * camera.WorldToScreen, out var toWindow);
        draw.PushTransform(toWindow);
        try
        {
            var screen = Engine.Screen;
            draw.FillGradient(new RectF(0, 0, screen.Width, screen.Height), m_material.GetColor("_Color"), m_material.GetColor("_Color2"));
        }
        finally { draw.PopTransform(); }
    }
}
