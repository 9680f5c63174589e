using System.Numerics;

namespace Pellix.Platform;

/// <summary>Draws the loaded scenes through <see cref="IDraw"/>: the camera's background, backdrop canvases (sort
/// order below 0), the world renderers in sorting order (equal orders in creation order), then the other canvases.
/// It decides nothing; it only draws.</summary>
/// <remarks>The bottom of that order which has looked the same for a while (the background, the backdrops and the
/// leading renderers that drew the same picture for <see cref="SettledFrames"/> frames) is handed to the host as a
/// still layer, which it may keep and show again instead of drawing it: a still board costs one quad a frame while the
/// water runs over it. Sameness is told by fingerprints of what each part would draw.</remarks>
public sealed class SceneDrawer
{
    /// <summary>Frames a renderer must draw the same before it joins the still layer; a renderer that changes once
    /// (a pipe lit, a tile turned) leaves the layer for this long instead of making it be drawn again every frame.</summary>
    public const int SettledFrames = 10;

    /// <summary>Frames at least between two growths of the still layer: it shrinks at once when a renderer in it
    /// changes, but a stream settling pipe after pipe does not draw it again for each.</summary>
    public const int GrowthFrames = 60;

    private readonly List<Renderer> m_renderers = new();
    private readonly List<Canvas> m_canvases = new();
    private readonly List<(UIElement Element, Canvas Canvas)> m_elements = new();
    private readonly FingerprintDraw m_fingerprint = new();

    private ulong m_backdropFingerprint;
    private int m_backdropUnchangedFrames;
    private int m_layerCount;
    private int m_framesSinceLayer;

    public void Draw(Engine engine, IDraw draw)
    {
        UITraversal.Collect(engine, m_canvases, m_elements);
        var camera = Camera.Main;
        CollectRenderers(engine, camera);
        var worldToScreen = camera?.WorldToScreen ?? Matrix3x2.Identity;
        var still = StillCount(engine, camera, worldToScreen, draw, out var layerFingerprint);
        if (still < 0)
        {
            DrawBackdrop(engine, camera, draw);
            DrawWorld(draw, worldToScreen, 0);
        }
        else
        {
            if (draw.BeginStillLayer(layerFingerprint))
            {
                m_layerCount = still;
                m_framesSinceLayer = 0;
                DrawBackdrop(engine, camera, draw);
                DrawWorld(draw, worldToScreen, 0, still);
                draw.EndStillLayer();
            }
            DrawWorld(draw, worldToScreen, still);
        }
        DrawUI(draw, backdrops: false);
    }

    private void CollectRenderers(Engine engine, Camera? camera)
    {
        m_renderers.Clear();
        if (camera is null) return;
        foreach (var component in engine.Lifecycle.All)
            if (component is Renderer renderer && renderer.IsActiveAndEnabled) m_renderers.Add(renderer);
        m_renderers.Sort(static (a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence.CompareTo(b.Sequence));
    }

    /// <summary>How many leading renderers belong to the still layer, with the layer's fingerprint; -1 while the
    /// backdrop itself keeps changing, when no layer is worth keeping.</summary>
    private int StillCount(Engine engine, Camera? camera, Matrix3x2 worldToScreen, IDraw host, out ulong layerFingerprint)
    {
        m_fingerprint.Reset(Matrix3x2.Identity, host);
        DrawBackdrop(engine, camera, m_fingerprint);
        var backdrop = m_fingerprint.Hash;
        m_backdropUnchangedFrames = backdrop == m_backdropFingerprint ? m_backdropUnchangedFrames + 1 : 0;
        m_backdropFingerprint = backdrop;

        var settled = 0;
        for (var i = 0; i < m_renderers.Count; i++)
        {
            var renderer = m_renderers[i];
            m_fingerprint.Reset(renderer.Transform.LocalToWorld * worldToScreen, host);
            var fingerprint = FingerprintOf(renderer);
            renderer.UnchangedFrames = fingerprint == renderer.LastFingerprint ? renderer.UnchangedFrames + 1 : 0;
            renderer.LastFingerprint = fingerprint;
            if (settled == i && renderer.UnchangedFrames >= SettledFrames) settled++;
        }
        m_framesSinceLayer++;
        var still = settled < m_layerCount || m_framesSinceLayer >= GrowthFrames ? settled : m_layerCount;
        var layer = backdrop;
        for (var i = 0; i < still; i++) layer = (layer ^ m_renderers[i].LastFingerprint) * 1099511628211UL;
        layerFingerprint = (layer ^ (ulong)still) * 1099511628211UL;
        return m_backdropUnchangedFrames >= SettledFrames ? still : -1;
    }

    private ulong FingerprintOf(Renderer renderer)
    {
        try
        {
            renderer.Draw(m_fingerprint);
            return m_fingerprint.Hash;
        }
        // The drawing pass reports the fault; a renderer that fails never counts as unchanged.
        catch (Exception) { return ~renderer.LastFingerprint; }
    }

    private void DrawBackdrop(Engine engine, Camera? camera, IDraw draw)
    {
        if (camera is not null) draw.FillRect(new RectF(0, 0, engine.Screen.Width, engine.Screen.Height), camera.BackgroundColor);
        DrawUI(draw, backdrops: true);
    }

    private void DrawWorld(IDraw draw, Matrix3x2 worldToScreen, int from, int to = int.MaxValue)
    {
        to = Math.Min(to, m_renderers.Count);
        for (var i = from; i < to; i++)
        {
            var renderer = m_renderers[i];
            draw.PushTransform(renderer.Transform.LocalToWorld * worldToScreen);
            try { DrawOne(renderer, draw); }
            finally { draw.PopTransform(); }
        }
    }

    private static void DrawOne(Renderer renderer, IDraw draw)
    {
        try { renderer.Draw(draw); }
        catch (Exception exception) { Log.Exception(exception, renderer); }
    }

    private void DrawUI(IDraw draw, bool backdrops)
    {
        Canvas? current = null;
        foreach (var (element, canvas) in m_elements)
        {
            if (canvas.IsBackdrop != backdrops) continue;
            if (canvas != current)
            {
                if (current is not null) draw.PopTransform();
                draw.PushTransform(Matrix3x2.CreateScale(canvas.Scale));
                current = canvas;
            }
            try { element.DrawUI(draw); }
            catch (Exception exception) { Log.Exception(exception, element); }
        }
        if (current is not null) draw.PopTransform();
    }
}
