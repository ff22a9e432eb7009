/*
 * Tests the caching loader for packaged resources at two levels. ResourceLoaderTests passes its
 * own load, id and unload functions, so it can count loads and unloads exactly.
 * TextResourceLoaderTests uses the loader's built-in handling of text and textures, which reads
 * from the static PlatformServices.Resources; those tests swap in an in-memory source and put the
 * previous one back in a finally block.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;

namespace ZephParty.Tests.Core.Infrastructure;

public sealed class ResourceLoaderTests
{
    private sealed class Asset(int zId)
    {
        public int Id { get; } = zId;
    }

    /// <summary>
    /// Stands for the package contents, keyed by full path including the root folder. An absent key
    /// makes the load function return null.
    /// </summary>
    private readonly Dictionary<string, Asset> packaged = new();
    private readonly List<string> loads = new();
    private readonly List<int> unloads = new();

    /// <summary>
    /// Builds a loader whose three functions load by path, give an asset's id and unload it. The
    /// first and last write to the lists, so tests can see when the loader really calls them.
    /// </summary>
    private ResourceLoader<Asset> NewLoader(string zRoot) => new(zRoot,
        zPath =>
        {
            loads.Add(zPath);
            return packaged.GetValueOrDefault(zPath);
        },
        zAsset => zAsset.Id,
        zAsset => unloads.Add(zAsset.Id));

    [Fact]
    public void SamePathLoadsOnceAndAMissIsTriedAgain()
    {
        packaged["ControlledImages/a"] = new Asset(1);
        var loader = NewLoader("ControlledImages");
        Assert.Same(loader.GetResource("a"), loader.GetResource("a"));
        Assert.Null(loader.GetResource("missing"));
        Assert.Null(loader.GetResource("missing"));
        // Four requests make three loads: the second "a" comes from the cache, while a miss is not
        // remembered and goes to the load function both times.
        Assert.Equal(new[] { "ControlledImages/a", "ControlledImages/missing", "ControlledImages/missing" }, loads);
        Assert.Single(loader.LoadedResources);
    }

    [Fact]
    public void RemovingByInstanceIdDropsEveryPathOfThatAsset()
    {
        // One object under two paths gives two cache entries with the same id, 7.
        var shared = new Asset(7);
        packaged["Root/x"] = shared;
        packaged["Root/y"] = shared;
        packaged["Root/z"] = new Asset(8);
        var loader = NewLoader("Root");
        loader.GetResource("x");
        loader.GetResource("y");
        loader.GetResource("z");
        loader.RemoveResourceWithInstanceId(7);
        Assert.Equal(new[] { 8 }, loader.LoadedResources.Select(zA => zA.Id));
        // Unload runs once per dropped path, not once per asset, so id 7 appears twice.
        Assert.Equal(new[] { 7, 7 }, unloads);
        // An unknown path is ignored: the final unload list gains only the 8 from ClearAll.
        loader.RemoveResourceWithPath("nothing");
        loader.ClearAll();
        Assert.Empty(loader.LoadedResources);
        Assert.Equal(new[] { 7, 7, 8 }, unloads);
    }

    /// <summary>
    /// Slashes are trimmed only where the two parts meet, so "a//" and "//b/c" give "a/b/c" while
    /// inner slashes stay.
    /// </summary>
    [Theory]
    [InlineData("Localisation", "x", "Localisation/x")]
    [InlineData("a/", "/b", "a/b")]
    [InlineData("a//", "//b/c", "a/b/c")]
    [InlineData("GuesstimateVisualData/Images", "x.png", "GuesstimateVisualData/Images/x.png")]
    public void CombineJoinsWithOneSlashAtTheSeam(string zA, string zB, string zExpected)
        => Assert.Equal(zExpected, ResourcesPath.Combine(zA, zB));

    [Fact]
    public void AssetTypeWithoutALoaderIsAProgrammingError()
    {
        // Asset has no built-in loader and no functions are passed, so the constructor itself
        // fails, before any resource is requested. Assert.Throws wants exactly Exception, not a
        // derived type.
        var e = Assert.Throws<Exception>(() => new ResourceLoader<Asset>("Root"));
        Assert.StartsWith("Assertion failed:ResourceLoader has no way to load assets of type", e.Message);
    }
}

public sealed class TextResourceLoaderTests
{
    /// <summary>
    /// In-memory resource source that counts attempts, failed ones included. Without zFiles, byte
    /// loads report false, and List ignores its folder argument.
    /// </summary>
    private sealed class MemoryResources(Dictionary<string, string> zTexts, Dictionary<string, byte[]>? zFiles = null) : IPackagedResources
    {
        public int Loads;
        public bool TryLoadText(string zPath, out string zText)
        {
            Loads++;
            return zTexts.TryGetValue(zPath, out zText!);
        }
        public bool TryLoadBytes(string zPath, out byte[] zBytes)
        {
            Loads++;
            zBytes = Array.Empty<byte>();
            return zFiles != null && zFiles.TryGetValue(zPath, out zBytes!);
        }
        public IReadOnlyList<string> List(string zFolder) => zTexts.Keys.ToList();
    }

    [Fact]
    public void TextAssetsLoadFromThePackagedResources()
    {
        var previous = PlatformServices.Resources;
        var resources = new MemoryResources(new() { ["Localisation/appText_en"] = "hello" });
        PlatformServices.Resources = resources;
        try
        {
            var loader = new ResourceLoader<TextAsset>("Localisation");
            var asset = loader.GetResource("appText_en");
            Assert.Equal("hello", asset!.Text);
            Assert.Same(asset, loader.GetResource("appText_en"));
            // Two requests, one read: the second was answered from the loader's cache.
            Assert.Equal(1, resources.Loads);
        }
        finally
        {
            PlatformServices.Resources = previous;
        }
    }

    [Fact]
    public void TexturesDecodeFromPackagedImagesAndAreDestroyedOnRemoval()
    {
        var previous = PlatformServices.Resources;
        // Width and height differ so that swapped dimensions would be noticed.
        var image = new Texture2D(3, 2);
        image.SetPixel(0, 0, new Color(1f, 0f, 0f, 1f));
        var files = new Dictionary<string, byte[]>
        {
            ["ControlledImages/red"] = ImageCodec.EncodePng(image),
            ["ControlledImages/broken"] = new byte[] { 1, 2, 3 },
        };
        PlatformServices.Resources = new MemoryResources(new(), files);
        try
        {
            var loader = new ResourceLoader<Texture2D>("ControlledImages");
            var texture = loader.GetResource("red");
            Assert.NotNull(texture);
            // The texture is named after the requested path, "red", without the root folder.
            Assert.Equal((3, 2, "red"), (texture!.Width, texture.Height, texture.Name));
            Assert.Null(loader.GetResource("broken"));
            // Removal goes by the texture's own InstanceId and must destroy the texture as well as
            // drop the cache entry.
            loader.RemoveResourceWithInstanceId(texture.InstanceId);
            Assert.True(texture.IsDestroyed);
            Assert.Empty(loader.LoadedResources);
        }
        finally
        {
            PlatformServices.Resources = previous;
        }
    }
}
