/*
 * Builds the whole file in memory, a 44-byte header and then the samples, and saves it in one
 * call.
 */
using System.Buffers.Binary;
using System.Text;

namespace Pellix.SoundGen;

/// <summary>Writes 16-bit mono PCM WAV. The tool keeps its own writer so it builds without the game's libraries.</summary>
public static class WavWriter
{
    public static void Write(string path, float[] samples, int sampleRate)
    {
        int dataSize = samples.Length * 2;
        var bytes = new byte[44 + dataSize];
        var span = bytes.AsSpan();
        // The xxxx only reserves bytes 4 to 7 for the size written next, which leaves out the
        // first 8 bytes: 44 - 8 = 36, plus the data.
        Encoding.ASCII.GetBytes("RIFFxxxxWAVEfmt ", span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataSize);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data", span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (int i = 0; i < samples.Length; i++)
        {
            // Clamping first keeps loud samples from overflowing the cast: 1.5 becomes 32767, and
            // -1 becomes -32767.
            short value = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], value);
        }
        // Replaces an existing file; the folder must already exist.
        File.WriteAllBytes(path, bytes);
    }
}
