using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellix.Platform;

/// <summary>Reads the game's own small files. A device or a pipe put in a file's place is refused before it is read
/// (on Linux before it is even opened), since reading one could block the game or fill its memory, and the size limit
/// counts the bytes actually read rather than trusting the length the file system reports.</summary>
public static class RegularFile
{
    // struct statx has the same layout on every Linux architecture.
    private const int StatxSize = 256;
    private const int StatxModeOffset = 28;
    private const int CurrentFolder = -100;
    private const uint StatxType = 1;
    private const int FileTypeMask = 0xF000;
    private const int RegularFileType = 0x8000;
    private const int CharacterDeviceType = 0x2000;
    private const uint WindowsCharacterDevice = 2;
    private const uint WindowsPipe = 3;

    /// <summary>All bytes of the file at <paramref name="path"/> (symbolic links followed).</summary>
    /// <exception cref="IOException">The file is missing, cannot be opened or read, or is not a regular file.</exception>
    /// <exception cref="UnauthorizedAccessException">Reading it is not permitted.</exception>
    /// <exception cref="InvalidDataException">It holds more than <paramref name="maxBytes"/> bytes.</exception>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        ThrowIfSpecial(path);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        // Room for what the file system reports, so that reading a small file makes no garbage to speak of.
        using var content = new MemoryStream((int)Math.Min(stream.Length, maxBytes));
        var chunk = ArrayPool<byte>.Shared.Rent(16 * 1024);
        try
        {
            int read;
            while ((read = stream.Read(chunk)) > 0)
            {
                if (content.Length + read > maxBytes) throw new InvalidDataException($"the file has more than the {maxBytes} bytes allowed");
                content.Write(chunk, 0, read);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }
        return content.Length == content.Capacity ? content.GetBuffer() : content.ToArray();
    }

    /// <summary>Throws when something other than a regular file stands at <paramref name="path"/>; a missing file
    /// passes, so that opening or creating it reports or behaves as usual.</summary>
    /// <param name="characterDeviceAllowed">True for a file only ever appended to, where a device such as /dev/null
    /// takes the writes without blocking and without harm.</param>
    /// <exception cref="IOException">It is a device (unless allowed), a pipe, a socket or a folder.</exception>
    public static void ThrowIfSpecial(string path, bool characterDeviceAllowed = false)
    {
        if (OperatingSystem.IsWindows()) ThrowIfSpecialOnWindows(path, characterDeviceAllowed);
        else if (OperatingSystem.IsLinux()) ThrowIfSpecialOnLinux(path, characterDeviceAllowed);
    }

    private static void ThrowIfSpecialOnLinux(string path, bool characterDeviceAllowed)
    {
        var status = new byte[StatxSize];
        if (statx(CurrentFolder, path, 0, StatxType, status) != 0) return;
        var type = BitConverter.ToUInt16(status, StatxModeOffset) & FileTypeMask;
        if (type == RegularFileType || (characterDeviceAllowed && type == CharacterDeviceType)) return;
        throw new IOException($"it is {Describe(type)}, not a regular file");
    }

    // Windows has no pipes or devices among a folder's files, but a name can still lead to one (CON.json is the
    // console on older systems, \\.\pipe\ names a pipe): the open handle tells what it is.
    private static void ThrowIfSpecialOnWindows(string path, bool characterDeviceAllowed)
    {
        if (Directory.Exists(path)) throw new IOException("it is a folder, not a regular file");
        SafeFileHandle handle;
        try
        {
            handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return; // Missing or unreadable: opening it for real reports that as usual.
        }
        using (handle)
        {
            var type = GetFileType(handle);
            if (type == WindowsCharacterDevice && !characterDeviceAllowed) throw new IOException("it is a character device, not a regular file");
            if (type == WindowsPipe) throw new IOException("it is a pipe, not a regular file");
        }
    }

    private static string Describe(int type) => type switch
    {
        0x1000 => "a pipe",
        0x2000 => "a character device",
        0x4000 => "a folder",
        0x6000 => "a block device",
        0xC000 => "a socket",
        _ => "a special file",
    };

    [DllImport("kernel32.dll")]
    private static extern uint GetFileType(SafeFileHandle file);

    [DllImport("libc")]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);
}
