using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellix.Platform;

/// <summary>Makes a file's written bytes reach the disk, and says so when they did not. The runtime's own flush lets
/// a failed fsync (EIO from a failing disk or a lost network share) pass in silence, so a file that never reached the
/// disk would be renamed over a good one.</summary>
public static class DiskFlush
{
    private const int Interrupted = 4; // EINTR

    /// <exception cref="IOException">The bytes may not be on the disk.</exception>
    public static void Flush(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
        {
            RandomAccess.FlushToDisk(handle);
            return;
        }
        int error;
        do
        {
            if (fsync(handle) == 0) return;
            error = Marshal.GetLastPInvokeError();
        } while (error == Interrupted);
        throw new IOException($"its bytes did not reach the disk ({Marshal.GetPInvokeErrorMessage(error)})");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(SafeFileHandle handle);
}
