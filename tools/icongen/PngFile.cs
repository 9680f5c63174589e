/*
 * Encodes an image as the smallest usual set of PNG chunks: header, one block of compressed
 * pixels, end mark. Write puts them out in that order, which the format requires, and WriteChunk
 * frames each with its length and checksum. The pixel array must hold width × height × 4 bytes.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Pellix.IconGen;

/// <summary>Writes 8-bit RGBA images as PNG files.</summary>
internal static class PngFile
{
    private static readonly uint[] s_crcTable = BuildCrcTable();

    /// <param name="rgba">Four bytes a pixel, rows from the top.</param>
    public static void Write(string path, int width, int height, byte[] rgba)
    {
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // The last three bytes stay zero: deflate compression, the standard filter set, no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits a channel
        header[9] = 6; // colour with alpha
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", Compress(width, height, rgba));
        WriteChunk(file, "IEND", []);
    }

    private static byte[] Compress(int width, int height, byte[] rgba)
    {
        using var packed = new MemoryStream();
        // The inner block closes the compressor before the bytes are taken; until then the end of
        // the stream is not written.
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var stride = width * 4;
            for (var y = 0; y < height; y++)
            {
                // Each row starts with its filter type, so a 16 × 16 image is 16 × 65 = 1,040
                // bytes before compression.
                zlib.WriteByte(0); // no filter
                zlib.Write(rgba, y * stride, stride);
            }
        }
        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        var head = new byte[8];
        // The length counts the data alone, while the checksum covers type and data but not the
        // length.
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        Encoding.ASCII.GetBytes(type, head.AsSpan(4));
        file.Write(head);
        file.Write(data);
        // The running value passes from the type into the data, and is inverted only once, at the
        // end.
        var crc = Crc(Crc(0xFFFFFFFFu, head.AsSpan(4)), data) ^ 0xFFFFFFFFu;
        var tail = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(tail, crc);
        file.Write(tail);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) crc = s_crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    /// <summary>
    /// Each entry is the effect of one byte value after eight single-bit CRC-32 steps, lowest bit
    /// first, which lets Crc take a whole byte at a time.
    /// </summary>
    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
