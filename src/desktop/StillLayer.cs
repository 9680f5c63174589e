using System.Numerics;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>The bottom of the frame kept in a texture the size of the window: drawn again only when its fingerprint
/// or the window's size changes, and otherwise shown with one textured quad.</summary>
internal sealed class StillLayer : IDisposable
{
    private RenderTexture2D m_target;
    private bool m_loaded;
    private bool m_valid;
    private ulong m_fingerprint;

    /// <summary>True when the layer must be drawn now, into the texture, until <see cref="End"/>; false when the
    /// kept one was shown.</summary>
    public bool Begin(ulong fingerprint)
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        if (!m_loaded || m_target.Texture.Width != width || m_target.Texture.Height != height)
        {
            if (m_loaded) Raylib.UnloadRenderTexture(m_target);
            m_target = Raylib.LoadRenderTexture(width, height);
            m_loaded = true;
            m_valid = false;
        }
        if (m_valid && fingerprint == m_fingerprint)
        {
            Show();
            return false;
        }
        m_fingerprint = fingerprint;
        Raylib.BeginTextureMode(m_target);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        return true;
    }

    public void End()
    {
        Raylib.EndTextureMode();
        m_valid = true;
        Show();
    }

    public void Dispose()
    {
        if (m_loaded) Raylib.UnloadRenderTexture(m_target);
        m_loaded = false;
    }

    // Render textures are stored bottom row first: shown with a negative height to stand upright.
    private void Show() => Raylib.DrawTextureRec(
        m_target.Texture, new Rectangle(0, 0, m_target.Texture.Width, -m_target.Texture.Height), Vector2.Zero, Raylib_cs.Color.White);
}
