using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests.Platform;

public class PackagedTexturesTests : IDisposable
{
    private readonly IPackagedResources m_previous = PlatformServices.Resources;
    private readonly TempFolder m_assets = new();

    public void Dispose()
    {
        PlatformServices.Resources = m_previous;
        m_assets.Dispose();
    }

    [Fact]
    public void ImageFileLoadsByExtensionLessPathAndABrokenOneGivesNothing()
    {
        var source = new Texture2D(3, 2);
        source.SetPixel(0, 0, new Color(1f, 0f, 0f, 1f));
        Directory.CreateDirectory(m_assets.File("Images"));
        File.WriteAllBytes(m_assets.File("Images/dot.png"), ImageCodec.EncodePng(source));
        File.WriteAllText(m_assets.File("Images/broken.png"), "not an image");
        PlatformServices.Resources = new FolderPackagedResources(m_assets.Path);

        var loaded = PackagedTextures.Load("Images/dot");
        Assert.NotNull(loaded);
        Assert.Equal("dot", loaded!.Name);
        Assert.Equal((3, 2), (loaded.Width, loaded.Height));
        Assert.Equal(new Color32(255, 0, 0, 255), (Color32)loaded.GetPixel(0, 0));

        using var log = new LogCapture();
        Assert.Null(PackagedTextures.Load("Images/broken"));
        Assert.True(log.Has(LogType.Warning, "could not be decoded"));
        Assert.Null(PackagedTextures.Load("Images/missing"));
    }
}
