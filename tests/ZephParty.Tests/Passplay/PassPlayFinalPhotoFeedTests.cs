/*
 * Checks how the final photo view picks its live slot, plays its flashes and clears its pictures.
 * The constructor builds the view by hand in a headless host, with two texture slots, two flash
 * effects and the live material, and the tests then drive it through SetForState, RefreshView and
 * the photo setters. The tests share these fields but not their contents, as xUnit creates a new
 * instance for each case.
 */
using ZephParty.Camera;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Passplay;

namespace ZephParty.Tests.Passplay;

public sealed class PassPlayFinalPhotoFeedTests : IDisposable
{
    private readonly HeadlessHost m_host = new();
    private readonly PassPlayFinalPhotoFeedCompositionView m_feed;
    private readonly Texture2D m_photo = new(4, 4, TextureFormat.RGB24, false);

    public PassPlayFinalPhotoFeedTests()
    {
        EngineLog.WriteToConsole = false;
        var root = new SceneObject("Feed");
        root.AddComponent<Panel>();
        m_feed = root.AddComponent<PassPlayFinalPhotoFeedCompositionView>();
        m_feed.liveMaterial = new Material(CameraFeedMaterialManager.FEED_SHADER);
        m_feed.winnerTexture = root.CreateNewChild("Winner").AddComponent<TextureWidget>();
        m_feed.loserTexture = root.CreateNewChild("Loser").AddComponent<TextureWidget>();
        m_feed.winnerFlashEffect = root.CreateNewChild("WinnerFlash").AddComponent<PhotoFlashEffect>();
        m_feed.loserFlashEffect = root.CreateNewChild("LoserFlash").AddComponent<PhotoFlashEffect>();
        // Steps the host after the fields are assigned, so the view is fully wired when the step
        // reaches it.
        m_host.Step();
    }

    public void Dispose() => m_host.World.Quit();

    [Fact]
    public void TheSlotBeingPhotographedGoesLiveOnlyOnceTheCostumeShows()
    {
        // The second argument says whether the costume shows. While it is false, no slot is live
        // even though the state names one.
        m_feed.SetForState(ePassPlayFinalPhotoState.WINNER_PHOTO, false);
        Assert.Null(m_feed.LiveSlot);

        m_feed.SetForState(ePassPlayFinalPhotoState.WINNER_PHOTO, true);
        Assert.Same(m_feed.winnerTexture, m_feed.LiveSlot);
        Assert.Same(m_feed.liveMaterial, m_feed.winnerTexture!.Material);

        // The winner's picture is stored before the loser's turn, so the last check can show that
        // it stays in its slot while the other goes live.
        m_feed.SetWinnerPhoto(m_photo);
        m_feed.SetForState(ePassPlayFinalPhotoState.LOSER_PHOTO, false);
        Assert.Null(m_feed.LiveSlot);
        m_feed.SetForState(ePassPlayFinalPhotoState.LOSER_PHOTO, true);
        Assert.Same(m_feed.loserTexture, m_feed.LiveSlot);
        Assert.Same(m_photo, m_feed.winnerTexture.MainTexture);
    }

    [Theory]
    [InlineData(ePassPlayFinalPhotoState.LOSER_PHOTO, true)]
    [InlineData(ePassPlayFinalPhotoState.COMPLETE, false)]
    public void TheFlashAfterAPhotoPlaysOverTheHalfJustTaken(ePassPlayFinalPhotoState zStep, bool zWinnerHalf)
    {
        // Called before the state is set, so the refresh below sees the change of state as a new
        // one.
        m_feed.BeforeFirstRefresh();
        m_feed.SetForState(zStep, true);

        m_feed.RefreshView(true);

        // The state names the next step, so the flash belongs to the one before: LOSER_PHOTO
        // flashes the winner's half, COMPLETE the loser's.
        var played = zWinnerHalf ? m_feed.winnerFlashEffect! : m_feed.loserFlashEffect!;
        var other = zWinnerHalf ? m_feed.loserFlashEffect! : m_feed.winnerFlashEffect!;
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, played.State);
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, other.State);
    }

    [Fact]
    public void ClearEmptiesBothSlots()
    {
        // Both slots are filled first, otherwise the null checks would pass without Clear doing
        // anything.
        m_feed.SetWinnerPhoto(m_photo);
        m_feed.SetLoserPhoto(m_photo);

        m_feed.Clear();

        Assert.Null(m_feed.winnerTexture!.MainTexture);
        Assert.Null(m_feed.loserTexture!.MainTexture);
        Assert.Null(m_feed.winnerPhoto);
        Assert.Null(m_feed.loserPhoto);
    }
}
