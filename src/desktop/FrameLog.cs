using System.Diagnostics;

namespace Pellix.Desktop;

/// <summary>For measuring: when the environment names a file in TAVROSK_FRAME_LOG, every drawn frame appends one line,
/// the microseconds since the log was opened and the fragments the frame before it wrote (see
/// <see cref="FragmentCounter"/>), written at once so that a killed game loses none.</summary>
internal sealed class FrameLog : IDisposable
{
    public const string Variable = "TAVROSK_FRAME_LOG";

    private readonly FileStream m_file;
    private readonly long m_start = Stopwatch.GetTimestamp();
    private readonly byte[] m_line = new byte[48];

    private FrameLog(FileStream file) => m_file = file;

    /// <summary>The log the environment asks for, or null.</summary>
    public static FrameLog? Open()
    {
        var path = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(path)) return null;
        return new FrameLog(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
    }

    /// <summary>The fragments are counted while logging: the window's draw is made with this log's counter.</summary>
    public FragmentCounter? Fragments { get; } = FragmentCounter.Open();

    public void FrameDrawn()
    {
        var microseconds = Stopwatch.GetElapsedTime(m_start).Ticks / TimeSpan.TicksPerMicrosecond;
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        microseconds.TryFormat(m_line, out var length, provider: invariant);
        m_line[length++] = (byte)' ';
        (Fragments?.LastCount ?? 0).TryFormat(m_line.AsSpan(length), out var written, provider: invariant);
        length += written;
        m_line[length++] = (byte)'\n';
        m_file.Write(m_line, 0, length);
    }

    public void Dispose() => m_file.Dispose();
}
