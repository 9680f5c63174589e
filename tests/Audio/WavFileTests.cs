/*
 * Checks the WAV reader and writer against real files in a temporary folder. One test writes and
 * reads back, one shows when samples are decoded, and two theories feed in byte arrays of
 * supported and damaged layouts. The helpers at the end build those arrays chunk by chunk, so a
 * case can reorder, omit or cut chunks that the writer would not produce that way.
 */
using System.Text;
using Pellix.Platform;

namespace Pellix.Tests;

public sealed class WavFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every case gets its own folder and fixed
    /// names such as case.wav cannot collide.
    /// </summary>
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "wavfile-tests-" + Guid.NewGuid().ToString("N"));

    public WavFileTests() => Directory.CreateDirectory(m_folder);

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void WrittenFileReadsBackAsTheSameSoundClampedToFullScale()
    {
        var samples = new[] { 0f, 0.5f, -0.5f, 1f, -1f, 0.001f, 1.7f, -3f };
        var path = Path.Combine(m_folder, "splash.wav");

        WavFile.Write(path, samples, 22050);
        var clip = WavFile.Read(path);

        Assert.Equal("splash", clip.Name);
        Assert.Equal(22050, clip.SampleRate);
        // The last two inputs, 1.7 and -3, lie outside full scale and come back as 1 and -1; the
        // others return within 1e-4, which leaves room for rounding to the stored sample size.
        var expected = new[] { 0f, 0.5f, -0.5f, 1f, -1f, 0.001f, 1f, -1f };
        Assert.Equal(expected.Length, clip.Samples.Length);
        for (int i = 0; i < expected.Length; i++)
            Assert.InRange(clip.Samples[i], expected[i] - 1e-4f, expected[i] + 1e-4f);
    }

    [Fact]
    public void SamplesAreReadWhenFirstAskedForAndAFileGoneByThenIsASilentClip()
    {
        var kept = Path.Combine(m_folder, "kept.wav");
        var gone = Path.Combine(m_folder, "gone.wav");
        WavFile.Write(kept, [0.25f, -0.25f, 0.5f], 8000);
        WavFile.Write(gone, [0.25f, -0.25f, 0.5f], 8000);
        var keptClip = WavFile.Read(kept);
        var goneClip = WavFile.Read(gone);
        // Capture starts before Samples is first read, because that read is what logs the warning
        // for the deleted file.
        using var log = new LogCapture();

        // Opened, not decoded: what a clip needs before it plays comes from the file's layout alone.
        File.WriteAllBytes(kept, File.ReadAllBytes(kept).AsSpan(0, 44 + 2).ToArray().Concat(Int16(8192, 16384)).ToArray());
        File.Delete(gone);

        Assert.Equal(3, keptClip.SampleCount);
        // The length still comes out as 3 samples / 8000 Hz with the file deleted, so it was taken
        // from the layout during Read.
        Assert.Equal(3 / 8000f, goneClip.Length);
        // The rewrite kept the 44 header bytes and the first sample, then put 8192 and 16384 after
        // them. Divided by 32768 these give 0.25 and 0.5, so a second value of 0.25 instead of
        // -0.25 proves that decoding happened after the rewrite.
        Assert.Equal([0.25f, 0.25f, 0.5f], keptClip.Samples.Select(s => MathF.Round(s, 3)));
        Assert.Empty(goneClip.Samples);
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("gone.wav", StringComparison.Ordinal));
    }

    /// <summary>
    /// Expected values follow from the bytes: 8-bit samples centre on 128, so 192 gives (192 - 128)
    /// / 128 = 0.5, and stereo frames are averaged, so 0 and -32768 give -0.5. The three-byte LIST
    /// chunk carries a pad byte that the reader must skip to find the next chunk.
    /// </summary>
    public static TheoryData<string, byte[], float[]> SupportedFiles => new()
    {
        {
            "8-bit mono after an unknown odd-sized chunk",
            Wav(Chunk("LIST", 1, 2, 3), Fmt(1, 1, 8), Chunk("data", 128, 255, 0, 192)),
            new[] { 0f, 127 / 128f, -1f, 0.5f }
        },
        {
            "16-bit stereo mixed down",
            Wav(Fmt(1, 2, 16), Chunk("junk", 9, 9), Chunk("data", Int16(16384, -16384, 32767, 32767, 0, -32768))),
            new[] { 0f, 32767 / 32768f, -0.5f }
        },
        {
            "32-bit float stereo with the data chunk before the format",
            Wav(Chunk("data", Float32(0.25f, 0.75f, -1f, 0f)), Fmt(3, 2, 32)),
            new[] { 0.5f, -0.5f }
        },
    };

    [Theory]
    [MemberData(nameof(SupportedFiles))]
    public void SupportedLayoutsDecodeToMono(string label, byte[] file, float[] expected)
    {
        var path = Path.Combine(m_folder, "case.wav");
        File.WriteAllBytes(path, file);

        var clip = WavFile.Read(path);

        Assert.True(clip.SampleRate == 44100, label);
        // Exact comparison works because every expected value is a binary fraction that a float
        // holds without rounding.
        Assert.Equal(expected, clip.Samples);
    }

    /// <summary>
    /// Each case breaks one thing. Truncation leaves 4 of the 8 data bytes declared, six channels
    /// still get one whole 12-byte frame, and three 16-bit values make one and a half stereo
    /// frames.
    /// </summary>
    public static TheoryData<string, byte[], string> DamagedFiles => new()
    {
        { "empty", Array.Empty<byte>(), "not a RIFF/WAVE" },
        { "text", Encoding.ASCII.GetBytes("this is certainly not a sound file"), "not a RIFF/WAVE" },
        { "truncated data", Truncate(Wav(Fmt(1, 1, 16), Chunk("data", Int16(1, 2, 3, 4))), 4), "truncated" },
        { "no data chunk", Wav(Fmt(1, 1, 16)), "no 'data'" },
        { "no format chunk", Wav(Chunk("data", Int16(1, 2))), "no 'fmt '" },
        { "24-bit", Wav(Fmt(1, 1, 24), Chunk("data", 0, 0, 0)), "unsupported sample format" },
        { "six channels", Wav(Fmt(1, 6, 16), Chunk("data", new byte[12])), "6 channels" },
        { "half a frame", Wav(Fmt(1, 2, 16), Chunk("data", Int16(1, 2, 3))), "whole number" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFilesThrowNamingTheFileAndTheProblem(string label, byte[] file, string problem)
    {
        var path = Path.Combine(m_folder, "broken-" + label.Replace(' ', '-') + ".wav");
        File.WriteAllBytes(path, file);

        var error = Assert.Throws<InvalidDataException>(() => WavFile.Read(path));

        Assert.Contains(path, error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static byte[] Wav(params byte[][] chunks)
    {
        var body = chunks.SelectMany(c => c).ToArray();
        // The RIFF size counts the four bytes of "WAVE" and the chunks, but not the eight bytes of
        // "RIFF" and the size itself.
        return [.. Encoding.ASCII.GetBytes("RIFF"), .. BitConverter.GetBytes(4 + body.Length), .. Encoding.ASCII.GetBytes("WAVE"), .. body];
    }

    private static byte[] Chunk(string id, params byte[] body)
    {
        // RIFF chunks start on even offsets, so an odd body gets a zero byte that the size field
        // leaves out: three bytes are stored as four but declared as three.
        byte[] pad = body.Length % 2 == 1 ? [0] : [];
        return [.. Encoding.ASCII.GetBytes(id), .. BitConverter.GetBytes(body.Length), .. body, .. pad];
    }

    private static byte[] Fmt(ushort tag, ushort channels, ushort bits)
    {
        const int rate = 44100;
        // Bytes per frame across all channels: 2 channels of 16 bits give 4, and so 176400 bytes
        // per second at this rate.
        ushort blockAlign = (ushort)(channels * bits / 8);
        return Chunk("fmt ",
        [
            .. BitConverter.GetBytes(tag), .. BitConverter.GetBytes(channels), .. BitConverter.GetBytes(rate),
            .. BitConverter.GetBytes(rate * blockAlign), .. BitConverter.GetBytes(blockAlign), .. BitConverter.GetBytes(bits),
        ]);
    }

    private static byte[] Int16(params short[] values) => values.SelectMany(BitConverter.GetBytes).ToArray();

    private static byte[] Float32(params float[] values) => values.SelectMany(BitConverter.GetBytes).ToArray();

    private static byte[] Truncate(byte[] file, int bytes) => file[..^bytes];
}
