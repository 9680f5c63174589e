using Pellix.Platform;

namespace Pellix.Tavrosk.Scenes.Puzzle;

/// <summary>Holds a burst drawn in the world over an element of the interface while it plays, so that it shows at
/// that element whatever the camera and the window do.</summary>
internal sealed class EffectOverElement : Component
{
    internal UIElement? m_target;
    internal ParticleBurst? m_burst;
    internal Camera? m_camera;

    protected override void OnFrame()
    {
        if (!m_burst.IsAlive() || !m_burst.IsPlaying || !m_target.IsAlive() || !m_camera.IsAlive()) return;
        var canvas = m_target.Canvas;
        if (canvas is null) return;
        var world = m_camera.ScreenToWorld(m_target.Rect.Center * canvas.Scale);
        Transform.Position = new System.Numerics.Vector3(world, 0f);
    }
}
