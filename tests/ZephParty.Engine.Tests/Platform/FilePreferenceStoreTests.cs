/*
 * Tests the JSON-backed preference store through real files in a temporary folder. Set calls
 * change memory only and Save writes the file, so most tests save and then open a second store on
 * the same path to see what reached the disk. Unreadable files must yield defaults, an error line
 * and a copy kept aside, after which the store works again. With the background flag, Save hands
 * the writing over and Flush waits for it, which the tests need before they look at the file or
 * the log.
 */
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests.Platform;

public class FilePreferenceStoreTests
{
    [Fact]
    public void ValuesSurviveARestartWithTheirTypes()
    {
        using var dir = new TempFolder();
        var store = FilePreferenceStore.InFolder(dir.Path);
        store.SetInt("APP_BOOT_NUMBER", 41);
        store.SetFloat("volume", 0.35f);
        store.SetString("name", "Zoë \"quoted\"\n");
        // JSON has no number for NaN, so this value needs a form of its own to survive the trip.
        store.SetFloat("odd", float.NaN);
        store.SetInt("gone", 1);
        store.DeleteKey("gone");
        store.Save();

        var again = FilePreferenceStore.InFolder(dir.Path);
        Assert.Equal(41, again.GetInt("APP_BOOT_NUMBER"));
        Assert.Equal(0.35f, again.GetFloat("volume"));
        Assert.Equal("Zoë \"quoted\"\n", again.GetString("name"));
        Assert.True(float.IsNaN(again.GetFloat("odd")));
        Assert.False(again.HasKey("gone"));
        // A key read as another type gives the default.
        Assert.Equal(-1, again.GetInt("volume", -1));
        Assert.Equal("d", again.GetString("APP_BOOT_NUMBER", "d"));
        // No temporary file may remain beside the real one after a successful save.
        Assert.False(File.Exists(store.FilePath + ".tmp"));
    }

    [Fact]
    public void SettingTheStoredValueAgainDoesNotRewriteTheFileButAChangeOrANewTypeDoes()
    {
        using var dir = new TempFolder();
        var store = FilePreferenceStore.InFolder(dir.Path);
        store.SetInt("a", 1);
        store.SetString("b", "x");
        store.Save();
        // The mark replaces the saved file behind the store's back. If it is still there after
        // Save, nothing was written.
        const string MARK = "{\"untouched\":1}";
        File.WriteAllText(store.FilePath, MARK);

        store.SetInt("a", 1);
        store.SetString("b", "x");
        store.Save();
        Assert.Equal(MARK, File.ReadAllText(store.FilePath));

        // The number is equal but the type changes from int to float, which counts as a change.
        // The save then writes the store's whole memory, so "b" returns although the file held
        // only the mark.
        store.SetFloat("a", 1f);
        store.Save();
        var again = FilePreferenceStore.InFolder(dir.Path);
        Assert.Equal((1f, "x"), (again.GetFloat("a"), again.GetString("b")));
    }

    [Fact]
    public void UnsavedChangesAreNotWritten()
    {
        using var dir = new TempFolder();
        var store = FilePreferenceStore.InFolder(dir.Path);
        store.SetInt("a", 1);
        Assert.False(FilePreferenceStore.InFolder(dir.Path).HasKey("a"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void CorruptFileGivesDefaultsALogLineAndIsKeptAside(string zContent)
    {
        // The three contents are broken JSON, valid JSON whose root is not an object, and an empty
        // file; an existing empty file counts as corrupt, unlike a missing one.
        using var dir = new TempFolder();
        var path = dir.File(FilePreferenceStore.FILE_NAME);
        File.WriteAllText(path, zContent);
        using var log = new LogCapture();

        var store = new FilePreferenceStore(path);

        Assert.False(store.HasKey("anything"));
        Assert.Equal(5, store.GetInt("APP_BOOT_NUMBER", 5));
        Assert.True(log.Has(LogType.Error, "unreadable"));
        // The old content is kept under a second name, so the save below can replace the main file
        // without losing it.
        Assert.Equal(zContent, File.ReadAllText(path + ".corrupt"));
        store.SetInt("APP_BOOT_NUMBER", 1);
        store.Save();
        Assert.Equal(1, new FilePreferenceStore(path).GetInt("APP_BOOT_NUMBER"));
    }

    /// <summary>Each char of the content is one byte of the file, so bad UTF-8 can be written.</summary>
    [Theory]
    [InlineData("""{"version":1,"ints":{},"floats":{},"strings":{"k":"\ud800"}}""")]
    [InlineData("""{"version":1,"ints":{},"floats":{},"strings":{"\udc00":"v"}}""")]
    [InlineData("{\"version\":1,\"ints\":{\"a\":1},\"strings\":{\"k\":\"\u00ff\u00fe\"}}")]
    [InlineData("{\"version\":1,\"strings\":{\"k\":\"\u00c3\"}}")]
    public void TextsThatCannotBeDecodedGiveDefaultsAndTheFileIsKeptAside(string zContent)
    {
        using var dir = new TempFolder();
        var path = dir.File(FilePreferenceStore.FILE_NAME);
        // Latin-1 turns each char up to U+00FF into the byte of the same number. FF FE can never
        // occur in UTF-8, and C3 announces a second byte that does not follow. The first two rows
        // are plain ASCII whose escapes name half of a surrogate pair.
        var bytes = System.Text.Encoding.Latin1.GetBytes(zContent);
        File.WriteAllBytes(path, bytes);
        using var log = new LogCapture();

        var store = new FilePreferenceStore(path);

        Assert.False(store.HasKey("k"));
        // One bad text rejects the whole file: the valid int "a" in the third row is not kept
        // either.
        Assert.False(store.HasKey("a"));
        Assert.True(log.Has(LogType.Error, "unreadable"));
        Assert.Equal(bytes, File.ReadAllBytes(path + CorruptFileKeeper.SUFFIX));
        store.SetString("k", "fresh");
        store.Save();
        Assert.Equal("fresh", new FilePreferenceStore(path).GetString("k"));
    }

    [Fact]
    public void WrongEntriesInAReadableFileAreSkippedAndTheRestKept()
    {
        using var dir = new TempFolder();
        var path = dir.File(FilePreferenceStore.FILE_NAME);
        // Here the JSON is sound and only single entries are wrong, so they are dropped one by
        // one: a text and a number among the wrong types, and 99999999999, which is beyond the int
        // range.
        File.WriteAllText(path, """{"ints":{"good":3,"bad":"x","big":99999999999},"strings":{"s":"t","n":4}}""");
        var store = new FilePreferenceStore(path);
        Assert.Equal(3, store.GetInt("good"));
        Assert.False(store.HasKey("bad"));
        Assert.False(store.HasKey("big"));
        Assert.Equal("t", store.GetString("s"));
        Assert.False(store.HasKey("n"));
    }

    [Fact]
    public void ABackgroundStoreWritesItsLastSaveByTheFlush()
    {
        using var dir = new TempFolder();
        var store = FilePreferenceStore.InFolder(dir.Path, true);
        for (int i = 1; i <= 20; i++)
        {
            store.SetInt("APP_BOOT_NUMBER", i);
            store.Save();
        }
        // Read at once, the values are the ones saved, wherever the writer is; a store opened on the file now
        // waits for the writing.
        Assert.Equal(20, store.GetInt("APP_BOOT_NUMBER"));
        // Opening a store on a path with a pending write waits for that write, so it sees 20 and
        // not an earlier count.
        Assert.Equal(20, FilePreferenceStore.InFolder(dir.Path).GetInt("APP_BOOT_NUMBER"));
        store.Flush();
        Assert.False(File.Exists(store.FilePath + ".tmp"));
    }

    [Fact]
    public void ABackgroundWriteThatFailsIsLoggedAndTheNextSaveWritesTheValues()
    {
        using var dir = new TempFolder();
        // A file where the store's folder should be: the folder cannot be made.
        var blocker = dir.File("blocked");
        File.WriteAllText(blocker, "");
        // Construction succeeds although the path runs through a file; the trouble appears only
        // when the folder has to be made for writing.
        var store = new FilePreferenceStore(Path.Combine(blocker, FilePreferenceStore.FILE_NAME), true);
        using var log = new LogCapture();
        store.SetString("name", "kept");
        store.Save();
        // The write fails on the background side, so the log line is certain only after the flush.
        store.Flush();
        Assert.True(log.Has(LogType.Error, "could not be saved"));

        File.Delete(blocker);
        // No value was set since the failed save, yet this one must write: a failed write leaves
        // the values marked as unsaved.
        store.Save();
        store.Flush();
        Assert.Equal("kept", new FilePreferenceStore(store.FilePath).GetString("name"));
    }

    [Fact]
    public void ASaveOntoAFullDiskIsLoggedAndLeavesTheOldFileAndNoTemporaryFile()
    {
        using var dir = new TempFolder();
        var store = FilePreferenceStore.InFolder(dir.Path);
        store.SetString("name", "old");
        store.Save();
        var before = File.ReadAllText(store.FilePath);
        using var log = new LogCapture();

        store.SetString("name", "new");
        // The simulated full disk covers this one save and ends with the using statement, so the
        // later save can succeed.
        using (FullDiskStream.Under(dir.Path)) store.Save();

        Assert.True(log.Has(LogType.Error, "could not be saved"));
        // A failed save must not touch the last good file, and its partial temporary file must be
        // gone.
        Assert.Equal(before, File.ReadAllText(store.FilePath));
        Assert.False(File.Exists(store.FilePath + WholeFileWriter.TEMPORARY_SUFFIX));
        // The new value stayed in memory, so repeating the save is enough.
        store.Save();
        Assert.Equal("new", FilePreferenceStore.InFolder(dir.Path).GetString("name"));
    }
}
