/*
 * Runs the texture store inside the whole app instead of the small fixture, with two launches over
 * one data folder. The first launch stores and saves a portrait, and the second has nothing but
 * the file to read it from.
 */
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Core.Textures;

public sealed class TextureStoreInAppTests
{
    [Fact]
    public void ThePortraitSavedInOneLaunchIsReadInTheNext()
    {
        var folder = AppRun.NewDataFolder();
        try
        {
            string id;
            using (var first = new AppRun(folder))
            {
                first.Host.Step();
                var store = DebugTextureProvider.Instance!;
                Assert.Same(first.World, store.SceneObject.World);
                Assert.Equal(("QuestionMarkImage", 128, 128), (store.PlaceholderImage!.Name, store.PlaceholderImage.Width, store.PlaceholderImage.Height));
                id = DebugTextureTracking.Instance!.StoreBitmapTexture(TextureStoreFixture.Solid(48, 64, Color.Magenta), false);
                store.SaveImage(id);
            }

            // The first run has been disposed by now. This one is disposed on leaving the try
            // block, before the finally block deletes the folder.
            using var second = new AppRun(folder);
            second.Host.Step();
            var again = DebugTextureProvider.Instance!;
            // The new store holds nothing under the id yet, so the holder below comes from disk.
            Assert.False(again.HasTexture(id));
            var holder = Assert.IsType<JPEGTextureHolder>(again.GetTexture(id));
            Assert.Equal((48, 64), (holder.Texture2D!.Width, holder.Texture2D.Height));
        }
        finally
        {
            AppRun.DeleteFolder(folder);
        }
    }
}
