/*
 * Checks that RegularFile.ReadAllBytes returns a file's exact bytes up to a given limit and throws
 * beyond it. The lengths run from zero to the limit itself, and a Linux status file covers content
 * that its reported length does not reveal.
 */
using System.Text;
using Pellix.Platform;
using Pellix.Tests.LevelSystem;

namespace Pellix.Tests;

public sealed class RegularFileTests
{
    private const int Limit = 40000;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(16 * 1024 + 3)]
    [InlineData(Limit)]
    public void A_file_up_to_the_limit_is_read_exactly(int length)
    {
        using var folder = new TemporaryFolder();
        // The cast wraps at 256, so index 37 gives 259 and is stored as 3. The varied bytes expose
        // a chunk that is lost or misplaced.
        var content = Enumerable.Range(0, length).Select(i => (byte)(i * 7)).ToArray();
        var path = folder.File("file");
        File.WriteAllBytes(path, content);

        Assert.Equal(content, RegularFile.ReadAllBytes(path, Limit));
    }

    [Fact]
    public void A_file_whose_reported_length_is_wrong_is_read_to_its_end()
    {
        if (!OperatingSystem.IsLinux()) return;
        // The kernel reports its status files as empty regular files.
        var text = Encoding.ASCII.GetString(RegularFile.ReadAllBytes("/proc/self/status", Limit));

        Assert.StartsWith("Name:", text);
        // This line comes well after the first, so finding it shows that reading went on.
        Assert.Contains("\nVmHWM:", text);
    }

    [Fact]
    public void A_file_past_the_limit_is_refused()
    {
        using var folder = new TemporaryFolder();
        var path = folder.File("file");
        // One byte over, 40001, is the smallest length that must be refused.
        File.WriteAllBytes(path, new byte[Limit + 1]);

        var error = Assert.Throws<InvalidDataException>(() => RegularFile.ReadAllBytes(path, Limit));
        Assert.Equal($"the file has more than the {Limit} bytes allowed", error.Message);
    }
}
