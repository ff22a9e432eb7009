using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests.Platform;

public class TextAssetTests : IDisposable
{
    private readonly IPackagedResources m_previous = PlatformServices.Resources;
    private readonly TempFolder m_assets = new();

    public void Dispose()
    {
        PlatformServices.Resources = m_previous;
        m_assets.Dispose();
    }

    /// <summary>A text read ahead on a worker is what the next load gets, once; the load after it reads the file as
    /// it is then; a prefetch made for other resources than the current ones is not used.</summary>
    [Fact]
    public void APrefetchedTextServesTheNextLoadOfItsOwnResources()
    {
        Directory.CreateDirectory(m_assets.File("Texts"));
        File.WriteAllText(m_assets.File("Texts/table.tsv"), "first");
        using var other = new TempFolder();
        Directory.CreateDirectory(other.File("Texts"));
        File.WriteAllText(other.File("Texts/table.tsv"), "other");

        PlatformServices.Resources = new FolderPackagedResources(m_assets.Path);
        TextAsset.Prefetch("Texts/table");
        TextAsset.Prefetch("Texts/missing");
        var first = TextAsset.Load("Texts/table");
        File.WriteAllText(m_assets.File("Texts/table.tsv"), "second");
        var second = TextAsset.Load("Texts/table");
        Assert.Equal(("table", "first"), (first!.Name, first.Text));
        Assert.Equal("second", second!.Text);
        Assert.NotEqual(first.InstanceId, second.InstanceId);
        Assert.Null(TextAsset.Load("Texts/missing"));

        TextAsset.Prefetch("Texts/table");
        PlatformServices.Resources = new FolderPackagedResources(other.Path);
        Assert.Equal("other", TextAsset.Load("Texts/table")!.Text);
    }
}
