/*
 * Draw collects the active UI elements once, then walks that list twice, for backdrops and for the
 * rest, with the world painted in between. The lists are fields refilled on each call, so one
 * instance handles one draw at a time. Without a main camera the background and world are skipped,
 * but both UI passes still run.
 */
namespace Pellix.Platform;

/// <summary>Draws the loaded scenes through <see cref="IDraw"/>: the camera's background, backdrop canvases (sort
/// order below 0), the world renderers in sorting order (equal orders in creation order), then the other canvases.
/// It decides nothing; it only draws.</summary>
public sealed class SceneDrawer
{
    private readonly List<Renderer> m_renderers = new();
    private readonly List<Canvas> m_canvases = new();
    private readonly List<(UIElement Element, Canvas Canvas)> m_elements = new();

    public void Draw(Engine engine, IDraw draw)
    {
        UITraversal.Collect(engine, m_canvases, m_elements);
        var camera = Camera.Main;
        if (camera is not null) draw.FillRect(new RectF(0, 0, engine.Screen.Width, engine.Screen.Height), camera.BackgroundColor);
        DrawUI(draw, backdrops: true);
        if (camera is not null) DrawWorld(engine, draw, camera);
        DrawUI(draw, backdrops: false);
    }

    private void DrawWorld(Engine engine, IDraw draw, Camera camera)
    {
        m_renderers.Clear();
        foreach (var component in engine.Lifecycle.All)
            if (component is Renderer renderer && renderer.IsActiveAndEnabled) m_renderers.Add(renderer);
        // List.Sort is not stable, so Sequence must settle equal orders or overlapping renderers
        // could swap places between frames.
        m_renderers.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence.CompareTo(b.Sequence));
        var worldToScreen = camera.WorldToScreen;
        foreach (var renderer in m_renderers)
        {
            // Row-vector order: a local point is mapped to the world first, then to the screen.
            draw.PushTransform(renderer.Transform.LocalToWorld * worldToScreen);
            try { renderer.Draw(draw); }
            catch (Exception exception) { Log.Exception(exception, renderer); }
            finally { draw.PopTransform(); }
        }
    }

    private void DrawUI(IDraw draw, bool backdrops)
    {
        Canvas? current = null;
        foreach (var (element, canvas) in m_elements)
        {
            if (canvas.IsBackdrop != backdrops) continue;
            // Collect lists each canvas's elements together, so its scale is pushed once per run.
            if (canvas != current)
            {
                if (current is not null) draw.PopTransform();
                draw.PushTransform(System.Numerics.Matrix3x2.CreateScale(canvas.Scale));
                current = canvas;
            }
            try { element.DrawUI(draw); }
            catch (Exception exception) { Log.Exception(exception, element); }
        }
        if (current is not null) draw.PopTransform();
    }
}
