using ZephParty.Engine.Mathx;
using ZephParty.Harness.Standalone;
using ZephParty.Party.Messages;
using ZephParty.Tests.Core.Textures;

namespace ZephParty.Tests.Harness.Activities;

public sealed class GuesstimateActivityTests
{
    [Theory]
    [InlineData(2.0f, 50)]
    [InlineData(0.5f, 200)]
    [InlineData(1.0f, 100)]
    [InlineData(0f, 100)]
    public void AFakePictureIsAHundredWideAndAsHighAsItsRatio(float zWidthOverHeight, int zHeight)
    {
        var picture = StandaloneChooseAnswerGuessActivity.CreateFakeGuesstimateImage(zWidthOverHeight, Color.Red);
        Assert.Equal((100, zHeight), (picture.Width, picture.Height));
        Assert.Equal(new Color32(255, 0, 0, 255), picture.GetPixel32(99, zHeight - 1));
    }

    [Fact]
    public void ThePhaseNamesEachStoredPictureAndTheRequestRepeatsUntilTheAnswer()
    {
        using var textures = new TextureStoreFixture();
        using var bench = new ActivityBench();
        var activity = bench.Add<StandaloneChooseAnswerGuessActivity>();
        activity.activityDuration = 1f;
        activity.images.Add(new() { name = "tower", widthOverHeight = 2f });
        activity.images.Add(new() { name = "tree", widthOverHeight = 0.5f });
        bench.Frame(activity);

        var phase = Assert.Single(bench.MessagesOf<ServerBeginGuesstimateAnsweringPhase>());
        Assert.Equal(new[] { "tower", "tree" }, phase.ResourceMap.Select(m => m.Name));
        Assert.All(phase.ResourceMap, m => Assert.NotNull(textures.Store.GetTexture(m.GUID)));
        bench.Frames(activity, 4 + 2);
        Assert.Equal(3, bench.MessagesOf<ServerRequestGuesstimateAnswer>().Count);
        activity.ReceiveMessage(new ClientGuesstimateAnswer());
        Assert.True(activity.HasActivityFinished);
    }
}
