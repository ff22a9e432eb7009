using ZephParty.Engine.Media;
using ZephParty.Harness.Standalone;
using ZephParty.Tests.Activities;

namespace ZephParty.Tests.Harness.Server;

/// <summary>The portraits the in-app game server makes up for its players, with the packaged silhouette on them.</summary>
public sealed class MadeUpPortraitTests : ActivitySceneTest
{
    private static Texture2D Silhouette()
    {
        // Packaged pictures load with a repeating wrap, as here.
        var texture = new Texture2D(2, 2) { Name = "PlaceholderPerson" };
        byte[] bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", StandaloneServerController.PLACEHOLDER_PERSON_RESOURCE + ".png"));
        Assert.True(ImageCodec.Decode(texture, bytes));
        Assert.Equal(TextureWrapMode.Repeat, texture.WrapMode);
        return texture;
    }

    [Fact]
    public void TheSilhouettesOuterRowsAndColumnsAreClearSoItsOppositeEdgeNeverWrapsIn()
    {
        var texture = Silhouette();
        int w = texture.Width, h = texture.Height;
        for (int i = 0; i < w; i++)
        {
            Assert.Equal(0, texture.GetPixel32(i, 0).a);
            Assert.Equal(0, texture.GetPixel32(i, h - 1).a);
        }
        for (int i = 0; i < h; i++)
        {
            Assert.Equal(0, texture.GetPixel32(0, i).a);
            Assert.Equal(0, texture.GetPixel32(w - 1, i).a);
        }
        // And it is a figure: solid in the middle.
        Assert.Equal(255, texture.GetPixel32(w / 2, h / 4).a);
        Assert.Equal(255, texture.GetPixel32(w / 2, h * 2 / 3).a);
    }

    [Fact]
    public void AMadeUpPortraitIsOpaqueAndShowsOnlyItsBackgroundAboveAndBelowTheSilhouette()
    {
        var players = new StandalonePlayerContainer(4, false, Silhouette());
        var made = players.CreateFakePlayer(0);
        var portrait = Run.Textures.GetTexture(made.ImageGUID)!.Texture2D!;
        int size = StandalonePlayerContainer.FAKE_PORTRAIT_SIZE;
        Assert.Equal(size, portrait.Width);
        var left = portrait.GetPixel32(0, 0);
        var right = portrait.GetPixel32(size - 1, 0);
        // The figure fills the middle rows; the rows outside its box, where a wrapped edge showed as a thin line, are
        // the plain background.
        int margin = (int)((size - StandalonePlayerContainer.FAKE_PORTRAIT_PERSON_HEIGHT) / 2f);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var p = portrait.GetPixel32(x, y);
                Assert.Equal(255, p.a);
                if (y > margin && y < size - 1 - margin) continue;
                Assert.Equal(x < size / 2 ? left : right, p);
            }
    }
}
