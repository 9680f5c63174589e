using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellix.Desktop;

/// <summary>The system's own lock on an open file, which goes with the process, even one that is killed: flock on
/// Linux, an open that shares the file with no one on Windows.</summary>
internal static class LockFile
{
    /// <summary>What taking a lock gave: the lock to hold, or that another process holds it, or why no lock could be had.</summary>
    public readonly record struct Result(IDisposable? Lock, bool HeldElsewhere, string? Problem);

    private const int CreateIfMissing = 0x40;
    private const int OpenWithoutWaiting = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int ReadWriteForOwnerReadForOthers = 0x1A4; // 0644
    private const int ExclusiveLock = 2;
    private const int LockWithoutWaiting = 4;
    private const int WouldBlock = 11;
    private const int SharingViolation = 32;
    private const int LockViolation = 33;

    public static Result TryTake(string path) => OperatingSystem.IsWindows() ? TakeOnWindows(path) : TakeWithFlock(path);

    // Opened with the system calls themselves: .NET's own file sharing locks would get in the way of this one.
    private static Result TakeWithFlock(string path)
    {
        var file = new SafeFileHandle((nint)open(path, CreateIfMissing | OpenWithoutWaiting | CloseOnExec, ReadWriteForOwnerReadForOthers), ownsHandle: true);
        if (file.IsInvalid) return Failed(Marshal.GetLastPInvokeError());
        if (flock(file, ExclusiveLock | LockWithoutWaiting) == 0) return new Result(file, false, null);
        var error = Marshal.GetLastPInvokeError();
        file.Dispose();
        return error == WouldBlock ? new Result(null, true, null) : Failed(error);
    }

    private static Result TakeOnWindows(string path)
    {
        try
        {
            return new Result(File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), false, null);
        }
        catch (IOException exception) when ((exception.HResult & 0xFFFF) is SharingViolation or LockViolation)
        {
            return new Result(null, true, null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new Result(null, false, exception.Message);
        }
    }

    private static Result Failed(int error) => new(null, false, Marshal.GetPInvokeErrorMessage(error));

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle file, int operation);
}
