using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pellix.Desktop;

/// <summary>For measuring: counts the fragments each frame writes, the overdraw that a software renderer pays for
/// pixel by pixel, with an OpenGL samples-passed query. Each frame reads the count of the one before, which is done
/// by then, so the count never waits for the renderer.</summary>
internal sealed unsafe class FragmentCounter
{
    private const uint SamplesPassed = 0x8914;
    private const uint QueryResult = 0x8866;

    private readonly delegate* unmanaged<uint, uint, void> m_beginQuery;
    private readonly delegate* unmanaged<uint, void> m_endQuery;
    private readonly delegate* unmanaged<uint, uint, uint*, void> m_getQueryObject;
    private readonly uint[] m_queries = new uint[2];
    private int m_frame;

    private FragmentCounter(nint gl)
    {
        var genQueries = (delegate* unmanaged<int, uint*, void>)NativeLibrary.GetExport(gl, "glGenQueries");
        m_beginQuery = (delegate* unmanaged<uint, uint, void>)NativeLibrary.GetExport(gl, "glBeginQuery");
        m_endQuery = (delegate* unmanaged<uint, void>)NativeLibrary.GetExport(gl, "glEndQuery");
        m_getQueryObject = (delegate* unmanaged<uint, uint, uint*, void>)NativeLibrary.GetExport(gl, "glGetQueryObjectuiv");
        fixed (uint* queries = m_queries) genQueries(m_queries.Length, queries);
    }

    /// <summary>The fragments written by the frame before the last one drawn; 0 until there is one.</summary>
    public long LastCount { get; private set; }

    /// <summary>A counter on the window's OpenGL context, or null where the GL library cannot be found.</summary>
    public static FragmentCounter? Open() =>
        NativeLibrary.TryLoad("libGL.so.1", out var gl) ? new FragmentCounter(gl) : null;

    public void BeginFrame() => m_beginQuery(SamplesPassed, m_queries[m_frame % 2]);

    public void EndFrame()
    {
        // The batch holds the frame's last shapes until it is drawn: draw it inside the query.
        Rlgl.DrawRenderBatchActive();
        m_endQuery(SamplesPassed);
        if (m_frame > 0)
        {
            uint count;
            m_getQueryObject(m_queries[(m_frame - 1) % 2], QueryResult, &count);
            LastCount = count;
        }
        m_frame++;
    }
}
