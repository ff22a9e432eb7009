using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests.Platform;

public class TextAssetTests : IDisposable
{
    private readonly IPackagedResources previous = PlatformServices.Resources;
    private readonly TempFolder assets = new();

    public void Dispose()
    {
        PlatformServices.Resources = previous;
        assets.Dispose();
    }

    /// <summary>A text read ahead on a worker is what the next load gets, once; the load after it reads the file as
    /// it is then; a prefetch made for other resources than the current ones is not used.</summary>
    [Fact]
    public void APrefetchedTextServesTheNextLoadOfItsOwnResources()
    {
        Directory.CreateDirectory(assets.File("Texts"));
        File.WriteAllText(assets.File("Texts/table.tsv"), "first");
        using var other = new TempFolder();
        Directory.CreateDirectory(other.File("Texts"));
        File.WriteAllText(other.File("Texts/table.tsv"), "other");

        PlatformServices.Resources = new FolderPackagedResources(assets.Path);
        TextAsset.Prefetch("Texts/table");
        TextAsset.Prefetch("Texts/missing");
        var first = TextAsset.Load("Texts/table");
        File.WriteAllText(assets.File("Texts/table.tsv"), "second");
        var second = TextAsset.Load("Texts/table");
        Assert.Equal(("table", "first"), (first!.Name, first.Text));
        Assert.Equal("second", second!.Text);
        Assert.NotEqual(first.InstanceId, second.InstanceId);
        Assert.Null(TextAsset.Load("Texts/missing"));

        File.WriteAllText(assets.File("Texts/menu.tsv"), "mine");
        File.WriteAllText(other.File("Texts/menu.tsv"), "other");
        TextAsset.Prefetch("Texts/menu");
        PlatformServices.Resources = new FolderPackagedResources(other.Path);
        Assert.Equal("other", TextAsset.Load("Texts/menu")!.Text);
    }

    /// <summary>A prefetch that comes after its text was loaded (a late worker) is not kept: no load would take it.
    /// After a change of resources the text may be read ahead again.</summary>
    [Fact]
    public void APrefetchAfterItsLoadIsNotKept()
    {
        Directory.CreateDirectory(assets.File("Texts"));
        File.WriteAllText(assets.File("Texts/late.tsv"), "late");
        PlatformServices.Resources = new FolderPackagedResources(assets.Path);
        Assert.Equal("late", TextAsset.Load("Texts/late")!.Text);
        TextAsset.Prefetch("Texts/late");
        Assert.False(TextAsset.IsPrefetched("Texts/late"));

        PlatformServices.Resources = new FolderPackagedResources(assets.Path);
        TextAsset.Prefetch("Texts/late");
        Assert.True(TextAsset.IsPrefetched("Texts/late"));
        Assert.Equal("late", TextAsset.Load("Texts/late")!.Text);
        Assert.False(TextAsset.IsPrefetched("Texts/late"));
    }
}
