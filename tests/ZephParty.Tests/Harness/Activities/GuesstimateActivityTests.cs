/*
 * Tests the picture guessing activity, from its generated pictures to the player's answer. The
 * main test gives the bench's world a texture store, starts the activity and follows the
 * identifiers in the phase message back to the stored pictures. It then runs past the activity's
 * duration to see the answer request repeat, and ends the activity with a client answer.
 */
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Harness.Standalone;
using ZephParty.Party.Messages;
using ZephParty.Tests.Core.Textures;

namespace ZephParty.Tests.Harness.Activities;

public sealed class GuesstimateActivityTests
{
    /// <summary>
    /// The width stays 100 and the height is 100 divided by the ratio, so 2 gives 50 and 0.5 gives
    /// 200. A ratio of 0 cannot be divided by and gives a square.
    /// </summary>
    [Theory]
    [InlineData(2.0f, 50)]
    [InlineData(0.5f, 200)]
    [InlineData(1.0f, 100)]
    [InlineData(0f, 100)]
    public void AFakePictureIsAHundredWideAndAsHighAsItsRatio(float zWidthOverHeight, int zHeight)
    {
        var picture = StandaloneChooseAnswerGuessActivity.CreateFakeGuesstimateImage(zWidthOverHeight, Color.Red);
        Assert.Equal((100, zHeight), (picture.Width, picture.Height));
        // The far corner is the last pixel to be filled, so a wrong size or a partial fill shows
        // here.
        Assert.Equal(new Color32(255, 0, 0, 255), picture.GetPixel32(99, zHeight - 1));
    }

    [Fact]
    public void ThePhaseNamesEachStoredPictureAndTheRequestRepeatsUntilTheAnswer()
    {
        using var textures = new TextureStoreFixture();
        using var bench = new ActivityBench();
        // The bench runs its own world: the activity stores into the texture store of that world.
        var storeObject = new ZephParty.Engine.Scenes.SceneObject("textures", bench.World);
        var store = storeObject.AddComponent<DebugTextureProvider>();
        storeObject.AddComponent<DebugTextureTracking>();
        var activity = bench.Add<StandaloneChooseAnswerGuessActivity>();
        activity.activityDuration = 1f;
        activity.images.Add(new() { name = "tower", widthOverHeight = 2f });
        activity.images.Add(new() { name = "tree", widthOverHeight = 0.5f });
        // Red is given on purpose: the packaged coin must win over the flat colour, which the
        // pixel checks below confirm.
        activity.images.Add(new() { name = "Coin", widthOverHeight = 1f, color = Color.Red });
        bench.Frame(activity);

        var phase = Assert.Single(bench.MessagesOf<ServerBeginGuesstimateAnsweringPhase>());
        Assert.Equal(new[] { "tower", "tree", "Coin" }, phase.ResourceMap.Select(zM => zM.Name));
        // Every identifier must already lead to a real picture when the phase is announced, not to
        // a placeholder awaiting its data.
        Assert.All(phase.ResourceMap, zM => Assert.True(store.HasTexture(zM.GUID) && !store.IsPlaceholder(zM.GUID)));
        // A name with a packaged picture sends that picture (a round coin, clear in its corner), not a flat block.
        var coin = store.GetTexture(phase.ResourceMap[2].GUID)!.Texture2D!;
        var middle = coin.GetPixel32(coin.Width / 2, coin.Height / 2);
        Assert.Equal((0, 255, true), (coin.GetPixel32(0, 0).a, middle.a, middle.r > 200 && middle.g > 150 && middle.b < 120));
        // The duration of 1 takes four updates of 0.25, and two more follow. Three requests fit
        // one on each of the fourth, fifth and sixth updates.
        bench.Frames(activity, 4 + 2);
        Assert.Equal(3, bench.MessagesOf<ServerRequestGuesstimateAnswer>().Count);
        activity.ReceiveMessage(new ClientGuesstimateAnswer());
        Assert.True(activity.HasActivityFinished);
    }
}
