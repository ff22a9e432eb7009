using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;

namespace ZephParty.Tests.Core.Textures;

public sealed class TextureStoreTests
{
    /// <summary>
    /// Doubles as the file name: the files in these tests are this id plus .jpg, .png or .raw.
    /// </summary>
    private const string ID = "3f2504e0-4f89-11d3-9a0c-0305e82c3301";

    [Fact]
    public void AnUnknownIdIsAnsweredWithOneStoredPlaceholderCopy()
    {
        using var f = new TextureStoreFixture();
        Assert.False(f.Store.HasTexture(ID));

        var first = f.Store.GetTexture(ID);
        var second = f.Store.GetTexture(ID);

        var holder = Assert.IsType<BitmapTextureHolder>(first);
        Assert.Same(first, second);
        // A stand-in is not the image: whoever asks whether the image is held hears no.
        Assert.False(f.Store.HasTexture(ID));
        Assert.False(f.Store.HasTextureOrIsOnDisk(ID));
        Assert.True(f.Store.IsPlaceholder(ID));
        var placeholder = f.Store.PlaceholderImage!;
        Assert.Equal("QuestionMarkImage", placeholder.Name);
        Assert.Equal((placeholder.Width, placeholder.Height), (holder.Texture2D!.Width, holder.Texture2D.Height));
        Assert.Equal(TextureFormat.ARGB32, holder.Texture2D.Format);
        Assert.Equal(placeholder.GetPixels32(), holder.Texture2D.GetPixels32());
        Assert.NotSame(placeholder, holder.Texture2D);
        Assert.Null(f.Store.GetTexture(null));
        Assert.False(f.Store.HasTexture(null));
        Assert.False(f.Store.HasTexture(""));
    }

    /// <summary>
    /// Each name matches a case in the switch below. A name without a case stores nothing, and the
    /// test then fails at the first HasTexture check.
    /// </summary>
    public static TheoryData<string> StoreRoads => new() { "holder", "duplicated holder", "bitmap", "png", "replace" };

    [Theory]
    [MemberData(nameof(StoreRoads))]
    public void TheImageStoredUnderAStandInsIdIsDrawnIntoTheStandInAViewAlreadyShows(string zRoad)
    {
        using var f = new TextureStoreFixture();
        // Kept the way a view would keep it: the reference is taken before the real image arrives
        // and is never fetched again.
        var shown = f.Store.GetTexture(ID)!.Texture2D!;
        var image = TextureStoreFixture.Solid(6, 10, Color.Green);

        switch (zRoad)
        {
            case "holder": f.Store.StoreTexture(new BitmapTextureHolder(image, ID), ID, false); break;
            case "duplicated holder": f.Store.StoreTexture(new PNGTextureHolder(image, ID), ID, true); break;
            case "bitmap": f.Store.StoreBitmapTexture(image, ID, false); break;
            case "png": f.Store.StoreBitmapTextureAsPng(image, ID, false); break;
            case "replace": f.Store.ReplaceTexture(ID, new BitmapTextureHolder(image, ID)); break;
        }

        Assert.True(f.Store.HasTexture(ID));
        Assert.False(f.Store.IsPlaceholder(ID));
        Assert.False(shown.IsDestroyed);
        // The same texture object now has the new image's size, 6 by 10, so a view holding it
        // needs no new reference.
        Assert.Equal((6, 10), (shown.Width, shown.Height));
        var centre = shown.GetPixel(3, 5);
        // The colour is checked loosely at the centre pixel: clearly green with almost no red, not
        // an exact match.
        Assert.InRange(centre.g, 0.45f, 1f);
        Assert.InRange(centre.r, 0f, 0.1f);
        var stored = f.Store.GetTexture(ID)!.Texture2D!;
        Assert.Equal((6, 10), (stored.Width, stored.Height));

        // Removed and read again, the id is a stand-in again.
        f.Store.RemoveTexture(ID, false);
        f.Store.GetTexture(ID);
        Assert.True(f.Store.IsPlaceholder(ID));
        Assert.False(f.Store.HasTexture(ID));
    }

    [Fact]
    public void AStoredImageSurvivesARestartThroughItsFile()
    {
        using var f = new TextureStoreFixture();
        var image = TextureStoreFixture.Solid(24, 32, new Color(0.8f, 0.2f, 0.1f));
        // The tracking component chooses the id and returns it. The entry is one that SaveImage
        // writes as a .jpg.
        var id = f.Tracking.StoreBitmapTexture(image, false);
        f.Store.SaveImage(id);
        Assert.True(File.Exists(f.PathOf(id + ".jpg")));

        // Both variables are disposed in reverse order, so the restarted world closes before the
        // first fixture deletes the folder they share.
        using var after = f.Restart();
        // Memory is empty after the restart while the file remains, so the two questions get
        // different answers until GetTexture loads the image.
        Assert.False(after.Store.HasTexture(id));
        Assert.True(after.Store.HasTextureOrIsOnDisk(id));

        var loaded = Assert.IsType<JPEGTextureHolder>(after.Store.GetTexture(id));
        var texture = loaded.Texture2D!;
        Assert.Equal((24, 32), (texture.Width, texture.Height));
        var centre = texture.GetPixel(12, 16);
        // JPEG is lossy, so the channels are compared within 0.05 of the stored 0.8 and 0.1.
        Assert.InRange(centre.r, 0.75f, 0.85f);
        Assert.InRange(centre.b, 0.05f, 0.15f);
        Assert.True(after.Store.HasTexture(id));
    }

    /// <summary>
    /// Each row leaves out the extension that won the row before, which shows the full order of
    /// preference. A .raw file is handed back in a PNG holder, so the holder type does not tell
    /// which of the last two was read.
    /// </summary>
    [Theory]
    [InlineData(new[] { ".jpg", ".png", ".raw" }, typeof(JPEGTextureHolder))]
    [InlineData(new[] { ".png", ".raw" }, typeof(PNGTextureHolder))]
    [InlineData(new[] { ".raw" }, typeof(PNGTextureHolder))]
    public void FilesAreReadJpegFirstThenPngThenRaw(string[] zFiles, Type zHolder)
    {
        using var f = new TextureStoreFixture();
        var image = TextureStoreFixture.Solid(4, 4, Color.Green);
        // Written straight to disk, past the store, so that GetTexture finds no entry in memory
        // and has to look for files.
        foreach (var extension in zFiles)
        {
            if (extension == ".jpg") DebugTextureOnDiskProvider.SaveImageJPEG(image, ID);
            if (extension == ".png") DebugTextureOnDiskProvider.SaveImagePNG(image, ID);
            if (extension == ".raw") DebugTextureOnDiskProvider.SaveImageRaw(image, ID);
        }

        var holder = f.Store.GetTexture(ID)!;

        Assert.IsType(zHolder, holder);
        Assert.Equal(4, holder.Texture2D!.Width);
        Assert.Equal(ID, holder.TextureId);
    }

    [Theory]
    [InlineData(".jpg")]
    [InlineData(".png")]
    [InlineData(".raw")]
    public void ACorruptFileGivesThePlaceholderAndALogLine(string zExtension)
    {
        using var f = new TextureStoreFixture();
        // These bytes form no readable image in any of the three formats. The file exists all the
        // same, so the store gets as far as decoding it.
        File.WriteAllBytes(f.PathOf(ID + zExtension), new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15 });

        var holder = f.Store.GetTexture(ID);

        Assert.IsType<BitmapTextureHolder>(holder);
        Assert.Equal(f.Store.PlaceholderImage!.Width, holder!.Texture2D!.Width);
        Assert.Contains(f.Warnings, zW => zW.Contains("corrupt") && zW.Contains(ID + zExtension));
    }

    /// <summary>
    /// The rows cover path separators, dots, spaces, control characters and an overlong name. The
    /// trailing line breaks matter because a .NET regex ending in $ also matches before a final \n,
    /// so such a pattern alone would accept "abc\n".
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("..")]
    [InlineData("sub/name")]
    [InlineData("sub\\name")]
    [InlineData("/etc/passwd")]
    [InlineData("name with space")]
    [InlineData("name.jpg")]
    [InlineData("0123456789012345678901234567890123456789012345678901234567890123X")]
    [InlineData("abc\n")]
    [InlineData("abc\r\n")]
    [InlineData("ab\tc")]
    [InlineData("a\u0000b")]
    [InlineData("3F2504E0-4F89-11D3-9A0C-0305E82C3301\n")]
    [InlineData(" 3F2504E0-4F89-11D3-9A0C-0305E82C3301")]
    public void IdsThatAreNotPlainNamesNeverReachTheFileSystem(string zId)
    {
        using var f = new TextureStoreFixture();
        var inner = Path.Combine(f.Folder, "inner");
        Directory.CreateDirectory(inner);
        // The store's folder is the inner one; a path escape would land in (or read from) the outer one.
        PlatformServices.PersistentDataPath = inner;
        // This is the file that "../outside" would reach from the inner folder. It has to exist
        // before the snapshot below, or it would count as a change.
        File.WriteAllBytes(Path.Combine(f.Folder, "outside.jpg"), TextureStoreFixture.Solid(2, 2, Color.Red).EncodeToJPG());
        var before = Directory.GetFiles(f.Folder, "*", SearchOption.AllDirectories).OrderBy(zP => zP).ToArray();

        // Runs the id through storing, saving in three ways, and removing with disk deletion; the
        // unchanged file list at the end covers them all.
        f.Store.StoreBitmapTexture(TextureStoreFixture.Solid(2, 2, Color.Blue), zId, false);
        f.Store.SaveImage(zId);
        f.Store.SaveImageToFile(zId);
        f.Store.SaveRawImage(zId, TextureStoreFixture.Solid(2, 2, Color.Blue));
        f.Store.RemoveTexture(zId, true);
        Assert.False(f.Store.HasTextureOrIsOnDisk(zId));
        // The memory entry was removed above, so this bitmap holder is the placeholder. Reading
        // outside.jpg would have given a JPEGTextureHolder.
        Assert.IsType<BitmapTextureHolder>(f.Store.GetTexture(zId));

        // Both lists are sorted because GetFiles promises no order.
        Assert.Equal(before, Directory.GetFiles(f.Folder, "*", SearchOption.AllDirectories).OrderBy(zP => zP).ToArray());
        Assert.Contains(f.Warnings, zW => zW.Contains("refused"));
    }

    /// <summary>
    /// Letters of either case, digits, dashes and underscores pass, and so does a GUID with a
    /// thumbnail suffix.
    /// </summary>
    [Theory]
    [InlineData("3F2504E0-4F89-11D3-9A0C-0305E82C3301")]
    [InlineData("portrait_7-b")]
    [InlineData("3f2504e0-4f89-11d3-9a0c-0305e82c3301_THUMBNAIL")]
    public void GuidsAndPlainNamesAreFileIds(string zId)
    {
        Assert.True(ImageFileId.IsSafe(zId));
    }

    [Fact]
    public void RemovingAnIdNotInMemoryStillCountsAndDeletesOnlyTheFirstFile()
    {
        using var f = new TextureStoreFixture();
        var image = TextureStoreFixture.Solid(2, 2, Color.White);
        DebugTextureOnDiskProvider.SaveImageJPEG(image, ID);
        DebugTextureOnDiskProvider.SaveImageRaw(image, ID);
        // The counter is static and carries over from other tests, so only its increase can be
        // checked.
        int counter = DebugTextureProvider.ImageCounter;

        f.Store.RemoveTexture(ID, true);

        Assert.Equal(counter + 1, DebugTextureProvider.ImageCounter);
        Assert.False(File.Exists(f.PathOf(ID + ".jpg")));
        // One call deletes one file, the first in reading order. The .raw file stays, so the id
        // can still be loaded from disk afterwards.
        Assert.True(File.Exists(f.PathOf(ID + ".raw")));
        // A null or empty id is ignored and does not move the counter.
        f.Store.RemoveTexture("", true);
        f.Store.RemoveTexture(null, true);
        Assert.Equal(counter + 1, DebugTextureProvider.ImageCounter);
    }

    [Fact]
    public void EverySeventhCountedStoreOrRemovalRunsTheSweep()
    {
        using var f = new TextureStoreFixture();
        var sweptAt = new List<int>();
        // Replaces the static sweep action with a recorder that notes the counter at each run. The
        // finally block must reset it, or later tests would go on calling this one.
        DebugTextureProvider.Sweep = () => sweptAt.Add(DebugTextureProvider.ImageCounter);
        try
        {
            int start = DebugTextureProvider.ImageCounter;
            var image = TextureStoreFixture.Solid(2, 2, Color.White);
            // Each pass makes three counted calls, two stores and one removal, so five passes move
            // the counter by 15.
            for (int i = 0; i < 5; i++)
            {
                f.Store.StoreBitmapTexture(image, "a" + i, false);
                f.Store.RemoveTexture("a" + i, false);
                f.Store.StoreTexture(new JPEGTextureHolder(image, "b" + i), "b" + i, false);
            }
            f.Store.GetTexture("never-stored");
            f.Store.HasTextureOrIsOnDisk("never-stored");

            // The sweep follows the running counter, not the calls of this test. With a start of 0
            // it runs at 7 and 14; with a start of 5 it runs at 7, 14 and 20 is passed without
            // one.
            var expected = Enumerable.Range(start + 1, 15).Where(zN => zN % 7 == 0).ToList();
            Assert.Equal(expected, sweptAt);
        }
        finally
        {
            DebugTextureProvider.ResetSweep();
        }
    }

    public enum eGiven { BITMAP_SAME_TEXTURE, BITMAP_OTHER_TEXTURE, JPEG }

    /// <summary>
    /// The old texture is destroyed in a single case: the new holder is a bitmap, has a different
    /// texture and is handed over without duplication. Storing the same texture again must not
    /// destroy it, since the new entry still uses it.
    /// </summary>
    [Theory]
    [InlineData(eGiven.BITMAP_OTHER_TEXTURE, false, true)]
    [InlineData(eGiven.BITMAP_OTHER_TEXTURE, true, false)]
    [InlineData(eGiven.BITMAP_SAME_TEXTURE, false, false)]
    [InlineData(eGiven.JPEG, false, false)]
    [InlineData(eGiven.JPEG, true, false)]
    public void StoringOverAnEntryDestroysTheOldTextureOnlyForAnOwnedNewBitmap(eGiven zGiven, bool zDuplicate, bool zOldDestroyed)
    {
        using var f = new TextureStoreFixture();
        var oldTexture = TextureStoreFixture.Solid(2, 2, Color.Red);
        f.Store.StoreTexture(new BitmapTextureHolder(oldTexture, ID), ID, false);
        TextureHolder given = zGiven switch
        {
            eGiven.BITMAP_SAME_TEXTURE => new BitmapTextureHolder(oldTexture, ID),
            eGiven.BITMAP_OTHER_TEXTURE => new BitmapTextureHolder(TextureStoreFixture.Solid(2, 2, Color.Blue), ID),
            _ => new JPEGTextureHolder(TextureStoreFixture.Solid(2, 2, Color.Blue), ID),
        };

        f.Store.StoreTexture(given, ID, zDuplicate);

        Assert.Equal(zOldDestroyed, oldTexture.IsDestroyed);
        Assert.Single(f.Store.Dictionary);
        var kept = f.Store.GetTexture(ID)!;
        // Without duplication the store keeps the very holder it was given; with it, the store
        // keeps another holder of the same kind.
        Assert.Equal(!zDuplicate, ReferenceEquals(given, kept));
        Assert.Equal(given.GetType() == typeof(JPEGTextureHolder) ? typeof(JPEGTextureHolder) : typeof(BitmapTextureHolder), kept.GetType());
    }

    [Fact]
    public void RemovalDestroysTheTextureAndTakesTheThumbnailAlong()
    {
        using var f = new TextureStoreFixture();
        var image = TextureStoreFixture.Solid(40, 20, Color.Cyan);
        f.Store.StoreTexture(new BitmapTextureHolder(image, ID), ID, false);
        // Asking for the thumbnail creates it, here 10 by 5 from 40 by 20, and also writes its
        // file, so the removal has both to clean up.
        var thumbnail = f.Store.GetThumbnailTexture(ID)!;
        Assert.Equal((10, 5), (thumbnail.Texture2D!.Width, thumbnail.Texture2D.Height));
        Assert.True(DebugTextureOnDiskProvider.ThumbnailExists(ID));

        f.Store.RemoveTexture(ID, true);

        // Without duplication the store took over the caller's texture, so removing the entry
        // destroys that object.
        Assert.True(image.IsDestroyed);
        Assert.False(f.Store.HasTexture(ID));
        Assert.False(f.Store.HasTexture(ID + DebugTextureProvider.THUMBNAIL));
        Assert.False(DebugTextureOnDiskProvider.ThumbnailExists(ID));
    }

    [Fact]
    public void SaveImageWritesEachHolderInItsOwnForm()
    {
        using var f = new TextureStoreFixture();
        var image = TextureStoreFixture.Solid(3, 2, Color.Yellow);
        f.Store.StoreTexture(new PNGTextureHolder(image, "p"), "p", false);
        f.Store.StoreTexture(new JPEGTextureHolder(image, "j"), "j", false);
        f.Store.StoreTexture(new BitmapTextureHolder(image, "b"), "b", false);

        // The last two ids have no entry and must pass without an exception.
        foreach (var id in new[] { "p", "j", "b", "missing", "" }) f.Store.SaveImage(id);

        // The length filter keeps names of up to five characters, which is a one-letter id with
        // its extension.
        Assert.Equal(new[] { "b.raw", "j.jpg", "p.png" }, Directory.GetFiles(f.Folder).Select(Path.GetFileName).Where(zN => zN!.Length <= 5).OrderBy(zN => zN));
        // The file holds exactly the bytes the holder reports as its PNG data.
        Assert.Equal(f.Store.GetTexture("p")!.PNGData, File.ReadAllBytes(f.PathOf("p.png")));
        // The pixels take four bytes each, so 3 by 2 gives 24, and with the other 13 bytes the
        // file is 37 long.
        Assert.Equal(13 + 3 * 2 * 4, new FileInfo(f.PathOf("b.raw")).Length);
    }

    [Fact]
    public void PurgeKeepsOnlyTheExcludedIds()
    {
        using var f = new TextureStoreFixture();
        foreach (var id in new[] { "a", "b", "c" }) f.Store.StoreBitmapTexture(TextureStoreFixture.Solid(1, 1, Color.Red), id, false);

        f.Store.Purge(new List<string> { "b" });

        Assert.Equal(new[] { "b" }, f.Store.Dictionary.Keys);
        // A null list excludes nothing, so the purge empties the store.
        f.Store.Purge(null);
        Assert.Empty(f.Store.Dictionary);
    }
}
