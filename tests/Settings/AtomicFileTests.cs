/*
 * Checks that AtomicFile.Write replaces a file's content while leaving its Unix mode and a
 * symbolic link to it as they were. The target has a folder of its own, so one listing shows
 * whether the write left anything beside it.
 */
using System.Runtime.Versioning;
using System.Text;
using Pellix.Platform;

namespace Pellix.Tests;

[UnsupportedOSPlatform("windows")]
public sealed class AtomicFileTests : IDisposable
{
    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("tavrosk-atomic-");

    public void Dispose() => m_folder.Delete(recursive: true);

    [Theory]
    [InlineData("the file itself", UnixFileMode.UserRead)]
    [InlineData("a link to it", UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead)]
    public void A_replaced_file_keeps_its_mode_and_a_link_to_it_stays_a_link(string writtenThrough, UnixFileMode mode)
    {
        var kept = Directory.CreateDirectory(Path.Combine(m_folder.FullName, "kept")).FullName;
        var target = Path.Combine(kept, "settings.json");
        File.WriteAllText(target, "old");
        File.SetUnixFileMode(target, mode);
        var link = Path.Combine(m_folder.FullName, "settings.json");
        // The link's target is relative and resolves from the link's own folder. The same relative
        // text must still be there after the write.
        File.CreateSymbolicLink(link, Path.Combine("kept", "settings.json"));

        AtomicFile.Write(writtenThrough == "a link to it" ? link : target, "new"u8);

        Assert.Equal("new", File.ReadAllText(target, Encoding.UTF8));
        Assert.Equal(mode, File.GetUnixFileMode(target));
        Assert.Equal(Path.Combine("kept", "settings.json"), new FileInfo(link).LinkTarget);
        // The target must be alone in its folder, with no temporary file left next to it.
        Assert.Equal([target], Directory.GetFiles(kept));
    }
}
