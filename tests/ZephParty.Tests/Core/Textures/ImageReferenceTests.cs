/*
 * Covers the pieces that refer to stored images by id: the ImageState reference, the view that
 * displays an id, and the component that releases textures with its object. The first two depend
 * on the store set up by the fixture, while the remover works from the materials of renderers in
 * its subtree. Frames are stepped by hand where a component needs one to do its work.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Textures;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Core.Textures;

public sealed class ImageReferenceTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("never-stored", true)]
    public void AnImageReferenceHasATextureWhenItHasAnIdWithoutAskingTheStore(string? zId, bool zHas)
    {
        using var f = new TextureStoreFixture();
        var state = new ImageState(zId);

        // The answer depends on the id alone: "never-stored" counts as having a texture although
        // the store holds none under it.
        Assert.Equal(zHas, state.HasTexture);
        Assert.False(f.Store.HasTexture("never-stored"));
        Assert.Null(new ImageState().TextureId);
    }

    [Fact]
    public void AnImageReferenceReadsTheStoreAndIsRewrittenThroughItsWriteView()
    {
        using var f = new TextureStoreFixture();
        var state = new ImageState();
        Assert.Null(state.Texture);

        ((IWritableImageState)state).TextureId = "unknown";
        // With an id set, even one the store does not know gives a holder; null comes back only
        // when there is no id.
        Assert.IsType<BitmapTextureHolder>(state.Texture);
        var id = f.Store.StoreBitmapTexture(TextureStoreFixture.Solid(2, 2, Color.Red), false);
        ((IWritableImageState)state).TextureId = id;

        Assert.Same(f.Store.GetTexture(id), state.Texture);
    }

    [Fact]
    public void TheDisplayShowsAnIdOnceItIsInMemoryAndOnlyWhenTheIdChanges()
    {
        using var f = new TextureStoreFixture();
        var view = new SceneObject("display", f.World).AddComponent<TextureDisplayView>();
        view.texture = new SceneObject("widget", f.World).AddComponent<TextureWidget>();
        // Written straight to disk, so the store has not loaded the image when the view first asks
        // for it.
        DebugTextureOnDiskProvider.SaveImageJPEG(TextureStoreFixture.Solid(2, 2, Color.Red), "ondisk");

        view.RefreshView("ondisk");
        Assert.Null(view.DisplayedTextureId);
        Assert.Null(view.texture.MainTexture);

        // Asking the store loads the file into memory, which is what lets the second refresh show
        // it.
        var first = f.Store.GetTexture("ondisk")!.Texture2D;
        view.RefreshView("ondisk");
        Assert.Equal("ondisk", view.DisplayedTextureId);
        Assert.Same(first, view.texture.MainTexture);

        // Replaces the picture under the same id. The view compares ids, so it keeps showing the
        // first texture.
        f.Store.StoreBitmapTexture(TextureStoreFixture.Solid(2, 2, Color.Blue), "ondisk", false);
        view.RefreshView("ondisk");
        Assert.Same(first, view.texture.MainTexture);
    }

    private sealed class FakeRenderer : Component, ISharedMaterialRenderer
    {
        public Material?[] SharedMaterials { get; set; } = Array.Empty<Material?>();
    }

    [Fact]
    public void TheRemoverReleasesEachTextureOfItsSubtreeOnceWhenDestroyed()
    {
        using var f = new TextureStoreFixture();
        var shared = new Texture2D(1, 1);
        var other = new Texture2D(1, 1);
        var root = new SceneObject("root", f.World);
        // The repeated texture, the null slot and the material without a texture are the cases the
        // collection must skip.
        root.AddComponent(new FakeRenderer { SharedMaterials = new Material?[] { new() { MainTexture = shared }, new() { MainTexture = shared }, null } });
        var child = new SceneObject("child", f.World);
        child.SetParent(root);
        child.AddComponent(new FakeRenderer { SharedMaterials = new Material?[] { new() { MainTexture = other }, new() } });
        var remover = root.AddComponent<DebugTextureRemover>();
        // The remover collects during this frame, so the child and its renderer have to be in
        // place before it.
        f.Host.Step();

        Assert.Equal(new Texture[] { shared, other }, remover.textures);
        // Four materials are not null, but the count matches the two distinct textures.
        Assert.Equal(2, remover.materials.Count);
        root.Destroy();
        f.Host.Step();

        Assert.True(shared.IsDestroyed);
        Assert.True(other.IsDestroyed);
    }
}
