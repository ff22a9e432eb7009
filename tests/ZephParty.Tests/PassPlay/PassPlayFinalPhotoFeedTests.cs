/*
 * Checks a photo feed view with a winner slot and a loser slot: which one shows the live camera
 * material, which flash plays after a shot, and what clearing leaves behind. The constructor wires
 * the view by hand on a headless host and steps the host once, after which the tests call the view
 * directly without a screen around it. xUnit builds a new instance per test, so slots and flashes
 * start fresh, and Dispose quits the world.
 */
using ZephParty.Camera;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.PassPlay.FinalPhoto;

namespace ZephParty.Tests.PassPlay;

public sealed class PassPlayFinalPhotoFeedTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly PassPlayFinalPhotoFeedCompositionView feed;
    private readonly Texture2D photo = new(4, 4, TextureFormat.RGB24, false);

    public PassPlayFinalPhotoFeedTests()
    {
        EngineLog.WriteToConsole = false;
        var root = new SceneObject("Feed");
        root.AddComponent<Panel>();
        feed = root.AddComponent<PassPlayFinalPhotoFeedCompositionView>();
        feed.liveMaterial = new Material(CameraFeedMaterialManager.FEED_SHADER);
        feed.winnerTexture = root.CreateNewChild("Winner").AddComponent<TextureWidget>();
        feed.loserTexture = root.CreateNewChild("Loser").AddComponent<TextureWidget>();
        feed.winnerFlashEffect = root.CreateNewChild("WinnerFlash").AddComponent<PhotoFlashEffect>();
        feed.loserFlashEffect = root.CreateNewChild("LoserFlash").AddComponent<PhotoFlashEffect>();
        host.Step();
    }

    public void Dispose() => host.World.Quit();

    [Fact]
    public void TheSlotBeingPhotographedGoesLiveOnlyOnceTheCostumeShows()
    {
        // The second argument says whether the costume shows. With false the step alone makes no
        // slot live.
        feed.SetForState(ePassPlayFinalPhotoState.WINNER_PHOTO, false);
        Assert.Null(feed.LiveSlot);

        feed.SetForState(ePassPlayFinalPhotoState.WINNER_PHOTO, true);
        Assert.Same(feed.winnerTexture, feed.LiveSlot);
        Assert.Same(feed.liveMaterial, feed.winnerTexture!.Material);

        // Set before the step moves on, so the last assert can show that making the loser slot
        // live leaves the winner's photo in place.
        feed.SetWinnerPhoto(photo);
        feed.SetForState(ePassPlayFinalPhotoState.LOSER_PHOTO, false);
        Assert.Null(feed.LiveSlot);
        feed.SetForState(ePassPlayFinalPhotoState.LOSER_PHOTO, true);
        Assert.Same(feed.loserTexture, feed.LiveSlot);
        Assert.Same(photo, feed.winnerTexture.MainTexture);
    }

    [Theory]
    [InlineData(ePassPlayFinalPhotoState.LOSER_PHOTO, true)]
    [InlineData(ePassPlayFinalPhotoState.COMPLETE, false)]
    public void TheFlashAfterAPhotoPlaysOverTheHalfJustTaken(ePassPlayFinalPhotoState zStep, bool zWinnerHalf)
    {
        // The step names what comes next, so the flash belongs to the previous shot: LOSER_PHOTO
        // flashes the winner's half, COMPLETE the loser's.
        feed.BeforeFirstRefresh();
        feed.SetForState(zStep, true);

        feed.RefreshView(true);

        var played = zWinnerHalf ? feed.winnerFlashEffect! : feed.loserFlashEffect!;
        var other = zWinnerHalf ? feed.loserFlashEffect! : feed.winnerFlashEffect!;
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, played.State);
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, other.State);
    }

    [Fact]
    public void ClearEmptiesBothSlots()
    {
        feed.SetWinnerPhoto(photo);
        feed.SetLoserPhoto(photo);

        feed.Clear();

        Assert.Null(feed.winnerTexture!.MainTexture);
        Assert.Null(feed.loserTexture!.MainTexture);
        // The view keeps the photos apart from the widgets that draw them, so both places are
        // checked.
        Assert.Null(feed.winnerPhoto);
        Assert.Null(feed.loserPhoto);
    }
}
