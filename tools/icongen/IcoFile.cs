using System.Buffers.Binary;

namespace Pellix.IconGen;

/// <summary>Writes a Windows icon file whose images are PNG files, as Windows has read them since Vista.</summary>
internal static class IcoFile
{
    private const int HeaderSize = 6;
    private const int EntrySize = 16;

    /// <param name="images">Square PNG images, each with its size (at most 256).</param>
    public static void Write(string path, IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var file = File.Create(path);
        var header = new byte[HeaderSize];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)images.Count);
        file.Write(header);
        var offset = HeaderSize + EntrySize * images.Count;
        foreach (var (size, png) in images)
        {
            var entry = new byte[EntrySize];
            // 0 stands for 256.
            entry[0] = (byte)(size % 256);
            entry[1] = (byte)(size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(4), 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(6), 32); // bits a pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(8), png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry.AsSpan(12), offset);
            file.Write(entry);
            offset += png.Length;
        }
        foreach (var (_, png) in images) file.Write(png);
    }
}
