using System.Buffers.Binary;
using System.Text;

namespace Pellix.Platform;

/// <summary>Reads and writes RIFF/WAVE files as mono <see cref="AudioClip"/> samples.</summary>
/// <remarks>
/// Reads 8-bit and 16-bit PCM and 32-bit float, mono or stereo (stereo is averaged to mono).
/// Chunks other than "fmt " and "data" are skipped. Writes 16-bit mono PCM.
/// </remarks>
public static class WavFile
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>Opens a WAV file; the clip is named after the file without its extension. Only the file's layout is
    /// read here; its samples are decoded when the clip is first played, so sounds not yet heard cost neither time
    /// nor memory.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or uses an unsupported format.</exception>
    public static AudioClip Read(string path)
    {
        var (format, dataOffset, dataSize) = ReadLayout(path);
        return new AudioClip(Path.GetFileNameWithoutExtension(path), dataSize / format.BlockAlign, format.SampleRate,
            () => DecodeData(path, format, dataOffset, dataSize));
    }

    /// <summary>Writes samples (clamped to -1..1) as a 16-bit mono PCM WAV file.</summary>
    public static void Write(string path, float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);

        int dataSize = samples.Length * 2;
        var bytes = new byte[44 + dataSize];
        var span = bytes.AsSpan();
        Encoding.ASCII.GetBytes("RIFF", span[0..4]);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataSize);
        Encoding.ASCII.GetBytes("WAVE", span[8..12]);
        Encoding.ASCII.GetBytes("fmt ", span[12..16]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], FormatPcm);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data", span[36..40]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);

        for (int i = 0; i < samples.Length; i++)
        {
            float clamped = Math.Clamp(samples[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)MathF.Round(clamped * short.MaxValue));
        }
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>The format and where the samples lie, read chunk header by chunk header without the samples.</summary>
    private static (Format Format, long DataOffset, int DataSize) ReadLayout(string path)
    {
        using var file = File.OpenRead(path);
        var length = file.Length;
        Span<byte> header = stackalloc byte[12];
        if (length < 12 || file.ReadAtLeast(header, 12, throwOnEndOfStream: false) < 12 || !HasId(header, 0, "RIFF") || !HasId(header, 8, "WAVE"))
            throw Damaged(path, "is not a RIFF/WAVE file");

        Format? format = null;
        long dataOffset = -1;
        int dataSize = 0;
        long offset = 12;
        Span<byte> chunkHeader = stackalloc byte[8];
        // A trailing fragment shorter than a chunk header cannot hold anything useful, so it ends the scan.
        while (offset + 8 <= length)
        {
            file.Position = offset;
            file.ReadExactly(chunkHeader);
            string id = Encoding.ASCII.GetString(chunkHeader[..4]);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(chunkHeader[4..]);
            long body = offset + 8;
            if (size > length - body)
                throw Damaged(path, $"is truncated: chunk '{id}' declares {size} bytes but only {length - body} remain");

            if (id == "fmt " && format is null)
            {
                // The fields read lie in the first 26 bytes; an extensible header is longer.
                var chunk = new byte[Math.Min(size, 64u)];
                file.ReadExactly(chunk);
                format = ReadFormat(chunk, path);
            }
            else if (id == "data" && dataOffset < 0) (dataOffset, dataSize) = (body, (int)size);

            // Chunks are padded to an even length.
            offset = body + size + (size & 1);
        }

        if (format is not { } fmt) throw Damaged(path, "has no 'fmt ' chunk");
        if (dataOffset < 0) throw Damaged(path, "has no 'data' chunk");
        if (dataSize % fmt.BlockAlign != 0)
            throw Damaged(path, $"has a 'data' chunk of {dataSize} bytes, not a whole number of {fmt.BlockAlign}-byte frames");
        return (fmt, dataOffset, dataSize);
    }

    /// <summary>The samples, read when first needed; a file gone or changed since it was opened is a silent clip.</summary>
    private static float[] DecodeData(string path, Format format, long dataOffset, int dataSize)
    {
        try
        {
            using var file = File.OpenRead(path);
            var data = new byte[dataSize];
            file.Position = dataOffset;
            file.ReadExactly(data);
            return ToMono(data, format);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Sound '{path}' could not be read ({exception.Message}); it stays silent.");
            return [];
        }
    }

    private readonly record struct Format(ushort Tag, int Channels, int SampleRate, int BitsPerSample)
    {
        public int BlockAlign => Channels * BitsPerSample / 8;
    }

    private static Format ReadFormat(ReadOnlySpan<byte> chunk, string path)
    {
        if (chunk.Length < 16) throw Damaged(path, $"has a 'fmt ' chunk of only {chunk.Length} bytes");

        ushort tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
        int blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(chunk[12..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);

        // Extensible files carry the real format code in the first two bytes of the sub-format GUID.
        if (tag == FormatExtensible && chunk.Length >= 26) tag = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);

        bool supported = (tag, bits) is (FormatPcm, 8) or (FormatPcm, 16) or (FormatFloat, 32);
        if (!supported)
            throw Damaged(path, $"uses an unsupported sample format (format code {tag}, {bits} bits); only 8/16-bit PCM and 32-bit float are read");
        if (channels is not (1 or 2))
            throw Damaged(path, $"has {channels} channels; only mono and stereo are supported");
        if (sampleRate <= 0)
            throw Damaged(path, $"has an invalid sample rate of {sampleRate}");

        var format = new Format(tag, channels, sampleRate, bits);
        if (blockAlign != format.BlockAlign)
            throw Damaged(path, $"declares a block size of {blockAlign} bytes where {format.BlockAlign} was expected");
        return format;
    }

    private static float[] ToMono(ReadOnlySpan<byte> data, Format format)
    {
        int bytesPerSample = format.BitsPerSample / 8;
        int frames = data.Length / format.BlockAlign;
        var samples = new float[frames];
        for (int frame = 0; frame < frames; frame++)
        {
            float sum = 0f;
            for (int channel = 0; channel < format.Channels; channel++)
                sum += ReadSample(data[((frame * format.Channels + channel) * bytesPerSample)..], format);
            samples[frame] = sum / format.Channels;
        }
        return samples;
    }

    private static float ReadSample(ReadOnlySpan<byte> at, Format format) => format.BitsPerSample switch
    {
        8 => (at[0] - 128) / 128f,
        16 => BinaryPrimitives.ReadInt16LittleEndian(at) / 32768f,
        _ => BinaryPrimitives.ReadSingleLittleEndian(at),
    };

    private static bool HasId(ReadOnlySpan<byte> file, int offset, string id) =>
        file.Slice(offset, 4).SequenceEqual(Encoding.ASCII.GetBytes(id));

    private static InvalidDataException Damaged(string path, string problem) =>
        new($"WAV file '{path}' {problem}.");
}
