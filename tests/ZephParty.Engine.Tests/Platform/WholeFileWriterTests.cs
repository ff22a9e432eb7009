/*
 * Checks that WholeFileWriter.Replace either puts the complete new content under a name or leaves
 * what was there before. The tests cover a write that fails part way, a leftover link under the
 * temporary name, and targets that are not ordinary files.
 */
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests.Platform;

public class WholeFileWriterTests
{
    [Fact]
    public void AWriteThatFailsLeavesTheOldFileWholeAndNoTemporaryFile()
    {
        using var dir = new TempFolder();
        var path = dir.File("saved.json");
        File.WriteAllText(path, "old");
        // Writes under this folder fail only until the scope is disposed, so the checks after it
        // read the disk normally.
        using (FullDiskStream.Under(dir.Path))
        {
            var e = Assert.Throws<IOException>(() => WholeFileWriter.Replace(path, "new"u8.ToArray()));
            Assert.Contains(FullDiskStream.MESSAGE, e.Message);
        }
        Assert.Equal("old", File.ReadAllText(path));
        // The listing must hold the saved file alone, which proves the temporary file was removed
        // after the failure.
        Assert.Equal(new[] { path }, Directory.GetFiles(dir.Path));

        // A new file that fails leaves nothing at all.
        using (FullDiskStream.Under(dir.Path)) Assert.Throws<IOException>(() => WholeFileWriter.Replace(dir.File("new.jpg"), new byte[] { 1 }));
        Assert.Equal(new[] { path }, Directory.GetFiles(dir.Path));
    }

    [Fact]
    public void AWriteReplacesTheFileAndALeftOverTemporaryFileOrLinkIsNotWrittenThrough()
    {
        using var dir = new TempFolder();
        var path = dir.File("saved.json");
        var outside = dir.File("outside");
        File.WriteAllText(outside, "untouched");
        // The link sits at the exact name the writer uses for its temporary file. Opening it in
        // place would overwrite the outside file.
        File.CreateSymbolicLink(path + WholeFileWriter.TEMPORARY_SUFFIX, outside);

        WholeFileWriter.Replace(path, "new"u8.ToArray());

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal("untouched", File.ReadAllText(outside));
        Assert.False(File.Exists(path + WholeFileWriter.TEMPORARY_SUFFIX));
    }

    [Theory]
    [InlineData("/dev/null", "a character device")]
    [InlineData("folder", "a folder")]
    public void ADeviceOrAFolderUnderTheNameIsNeverReplaced(string zName, string zWhy)
    {
        using var dir = new TempFolder();
        Directory.CreateDirectory(dir.File("folder"));
        // A rooted name is used as it stands; the other is placed in the temporary folder, where a
        // folder of that name was just made.
        var path = zName.StartsWith('/') ? zName : dir.File(zName);

        var e = Assert.Throws<IOException>(() => WholeFileWriter.Replace(path, new byte[] { 1 }));

        Assert.Contains(zWhy, e.Message);
        Assert.False(File.Exists(path + WholeFileWriter.TEMPORARY_SUFFIX));
    }
}
