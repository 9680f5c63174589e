using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Pellix.Platform;

namespace Pellix.Desktop;

/// <summary>Keeps a second copy of the game off the same data folder, where each would write its own progress over
/// the other's. The lock is the system's own on an open file, so it goes with the process, even one that is killed.</summary>
/// <remarks>Opened with the system calls themselves: .NET's own file sharing locks would get in the way of this one.</remarks>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "tavrosk.lock";

    private const int CreateIfMissing = 0x40;
    private const int OpenWithoutWaiting = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int ReadWriteForOwnerReadForOthers = 0x1A4; // 0644
    private const int ExclusiveLock = 2;
    private const int LockWithoutWaiting = 4;
    private const int WouldBlock = 11;

    private readonly SafeFileHandle? m_file;

    private DataFolderLock(SafeFileHandle? file) => m_file = file;

    /// <summary>Takes the lock of <paramref name="dataFolder"/>; null when another process holds it. Where no lock can
    /// be had (a read-only folder, say) the run goes on without one, after a warning.</summary>
    public static DataFolderLock? TryTake(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Unlocked(path, exception.Message);
        }
        var file = new SafeFileHandle((nint)open(path, CreateIfMissing | OpenWithoutWaiting | CloseOnExec, ReadWriteForOwnerReadForOthers), ownsHandle: true);
        if (file.IsInvalid) return Unlocked(path, Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        if (flock(file, ExclusiveLock | LockWithoutWaiting) == 0) return new DataFolderLock(file);
        var error = Marshal.GetLastPInvokeError();
        file.Dispose();
        return error == WouldBlock ? null : Unlocked(path, Marshal.GetPInvokeErrorMessage(error));
    }

    public void Dispose() => m_file?.Dispose();

    private static DataFolderLock Unlocked(string path, string problem)
    {
        Log.Warning($"Could not lock '{path}' ({problem}); nothing keeps a second copy of the game off this data folder.");
        return new DataFolderLock(null);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle file, int operation);
}
