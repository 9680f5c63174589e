using System.Diagnostics;

namespace Pellix.Desktop;

/// <summary>For measuring: when the environment names a file in TAVROSK_FRAME_LOG, every drawn frame appends the
/// microseconds since the log was opened as one line, written at once so that a killed game loses none.</summary>
internal sealed class FrameLog : IDisposable
{
    public const string Variable = "TAVROSK_FRAME_LOG";

    private readonly FileStream m_file;
    private readonly long m_start = Stopwatch.GetTimestamp();
    private readonly byte[] m_line = new byte[24];

    private FrameLog(FileStream file) => m_file = file;

    /// <summary>The log the environment asks for, or null.</summary>
    public static FrameLog? Open()
    {
        var path = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(path)) return null;
        return new FrameLog(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
    }

    public void FrameDrawn()
    {
        var microseconds = Stopwatch.GetElapsedTime(m_start).Ticks / TimeSpan.TicksPerMicrosecond;
        microseconds.TryFormat(m_line, out var length, provider: System.Globalization.CultureInfo.InvariantCulture);
        m_line[length++] = (byte)'\n';
        m_file.Write(m_line, 0, length);
    }

    public void Dispose() => m_file.Dispose();
}
