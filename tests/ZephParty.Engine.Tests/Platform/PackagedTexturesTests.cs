/*
 * Checks that packaged textures load from whichever resources are current, by a path without its
 * extension, and that a texture decoded ahead is handed out only under the resources it was made
 * for. Each test writes small PNG files into a temporary folder, points the static
 * PlatformServices.Resources at that folder and then calls PackagedTextures. Because that static
 * outlives a test, the class remembers the earlier value when it is constructed and Dispose puts
 * it back.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests.Platform;

public class PackagedTexturesTests : IDisposable
{
    private readonly IPackagedResources previous = PlatformServices.Resources;
    private readonly TempFolder assets = new();

    public void Dispose()
    {
        // The static is restored before the folder goes, so it does not end up pointing at deleted
        // files.
        PlatformServices.Resources = previous;
        assets.Dispose();
    }

    [Fact]
    public void ImageFileLoadsByExtensionLessPathAndABrokenOneGivesNothing()
    {
        var source = new Texture2D(3, 2);
        source.SetPixel(0, 0, new Color(1f, 0f, 0f, 1f));
        Directory.CreateDirectory(assets.File("Images"));
        File.WriteAllBytes(assets.File("Images/dot.png"), ImageCodec.EncodePng(source));
        File.WriteAllText(assets.File("Images/broken.png"), "not an image");
        PlatformServices.Resources = new FolderPackagedResources(assets.Path);

        var loaded = PackagedTextures.Load("Images/dot");
        Assert.NotNull(loaded);
        Assert.Equal("dot", loaded!.Name);
        Assert.Equal((3, 2), (loaded.Width, loaded.Height));
        Assert.Equal(new Color32(255, 0, 0, 255), (Color32)loaded.GetPixel(0, 0));

        using var log = new LogCapture();
        // The file exists but does not decode, so the result is null with a warning; a missing
        // file gives the same null.
        Assert.Null(PackagedTextures.Load("Images/broken"));
        Assert.True(log.Has(LogType.Warning, "could not be decoded"));
        Assert.Null(PackagedTextures.Load("Images/missing"));
    }

    /// <summary>A texture decoded ahead on a worker is the one the next load gets, once; a prefetch made for other
    /// resources than the current ones is not used.</summary>
    [Fact]
    public void APrefetchedTextureServesTheNextLoadOfItsOwnResources()
    {
        Directory.CreateDirectory(assets.File("Images"));
        var red = new Texture2D(3, 2);
        red.SetPixel(0, 0, new Color(1f, 0f, 0f, 1f));
        File.WriteAllBytes(assets.File("Images/dot.png"), ImageCodec.EncodePng(red));
        using var other = new TempFolder();
        Directory.CreateDirectory(other.File("Images"));
        File.WriteAllBytes(other.File("Images/dot.png"), ImageCodec.EncodePng(new Texture2D(5, 5)));

        PlatformServices.Resources = new FolderPackagedResources(assets.Path);
        PackagedTextures.Prefetch("Images/dot");
        PackagedTextures.Prefetch("Images/missing");
        var first = PackagedTextures.Load("Images/dot");
        var second = PackagedTextures.Load("Images/dot");
        Assert.NotNull(first);
        // Two different objects show that the prefetched texture was taken by the first load and
        // the second one was made anew.
        Assert.NotSame(first, second);
        Assert.Equal(new Color32(255, 0, 0, 255), (Color32)first!.GetPixel(0, 0));
        Assert.Equal((3, 2), (second!.Width, second.Height));
        Assert.Null(PackagedTextures.Load("Images/missing"));

        // The prefetch reads the 3 by 2 image. After the switch the size must be 5 by 5, so a
        // stale prefetch would show at once.
        PackagedTextures.Prefetch("Images/dot");
        PlatformServices.Resources = new FolderPackagedResources(other.Path);
        Assert.Equal((5, 5), (PackagedTextures.Load("Images/dot")!.Width, PackagedTextures.Load("Images/dot")!.Height));
    }
}
