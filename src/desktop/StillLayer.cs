using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>The bottom of the frame kept in a texture the size of the window: drawn again only when its fingerprint
/// or the window's size changes, and otherwise copied to the window as it is.</summary>
internal sealed partial class StillLayer : IDisposable
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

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

    // A framebuffer copy, not a textured quad: drawn the same way up as the window, the layer needs no flip, and a
    // software renderer copies it row by row instead of shading every pixel.
    private void Show()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, m_target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        var width = m_target.Texture.Width;
        var height = m_target.Texture.Height;
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    // Raylib-cs declares this one without its parameters.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
