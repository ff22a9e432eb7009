using ZephParty.Camera;
using ZephParty.Core.Hub;
using ZephParty.Debug;
using ZephParty.Gui.Framework;
using ZephParty.Link;
using ZephParty.PassPlay;
using ZephParty.Shell.Sound;
using ZephParty.Shell.Devices;
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Harness;
using ZephParty.Party;
using ZephParty.Tests.Core.Textures;

namespace ZephParty.Tests.Harness;

public sealed class SkipProfileHelperTests : IDisposable
{
    private readonly TextureStoreFixture fixture = new();
    private readonly PartyController party = new();
    private readonly IRequestProcessorControllerProvider provider;
    private readonly IWritablePlayerDetailState local;

    public SkipProfileHelperTests()
    {
        fixture.StartPartyGame();
        var session = fixture.State.AppState.WritablePartySessionContainer.WritableSessionState!;
        var local = new PlayerDetailState("local-uuid");
        session.LocalPlayerState = local;
        this.local = local;
        this.local.PlayerId = 3;
        provider = new ProviderDouble(party);
        PartyGameDebugConfigSingleton.SetSelfieIndex(-1);
        PartyGameDebugConfigSingleton.SetAvatarChoice("");
    }

    public void Dispose()
    {
        PartyGameDebugConfigSingleton.SetSelfieIndex(-1);
        PartyGameDebugConfigSingleton.SetAvatarChoice("");
        SkipProfileSelfiesHolder.Instance = null;
        fixture.Dispose();
    }

    private void RunAll()
    {
        SkipProfileHelper.SetupSkipProfile(provider);
        SkipProfileHelper.SetupSkipProfilePortrait(provider);
        SkipProfileHelper.SetupSkipProfileAvatar(provider);
    }

    [Fact]
    public void DefaultProfileHasNameAccountFirstAvatarAndAStoredTwoColourPortrait()
    {
        RunAll();
        var state = party.Game.Players.LocalPlayerState!;
        Assert.Equal("PLAYER_3", state.Name);
        Assert.Equal("PLAYER_3_PLEXA", state.PlexaName);
        Assert.Equal(PartyGameCharacterHelper.GetCharacterIdFromIndex(0), state.Avatar);
        string? id = state.PlayerPortrait.TextureId;
        Assert.False(string.IsNullOrEmpty(id));
        Assert.True(DebugTextureOnDiskProvider.ImageExists(id));
        var picture = fixture.Store.GetTexture(id!)!.GuaranteedGetTexture()!;
        Assert.Equal((10, 10), (picture.Width, picture.Height));
        var madeUp = SkipProfileHelper.GetSelfie();
        Assert.Equal("SkipProfileSelfie", madeUp.Name);
        Assert.Equal(madeUp.GetPixel32(0, 0), madeUp.GetPixel32(4, 9));
        Assert.Equal(madeUp.GetPixel32(5, 0), madeUp.GetPixel32(9, 9));
        Assert.Equal(255, madeUp.GetPixel32(0, 0).a);
        Assert.Equal(255, madeUp.GetPixel32(9, 0).a);
        Assert.Equal(SkipProfileHelper.AVATAR_REQUEST_ID, PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection.TrackedLockRequestID);
    }

    [Fact]
    public void APlayerWithAPortraitKeepsItButStillGetsNameAndAvatar()
    {
        party.Game.Players.SetLocalPlayerPortraitId("kept");
        PartyGameDebugConfigSingleton.SetAvatarChoice("SOME_AVATAR");
        RunAll();
        var state = party.Game.Players.LocalPlayerState!;
        Assert.Equal("kept", state.PlayerPortrait.TextureId);
        Assert.Empty(fixture.Tracking.Store);
        Assert.Equal("PLAYER_3", state.Name);
        Assert.Equal("SOME_AVATAR", state.Avatar);
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void AStoredSelfieIsACopyOfThePictureAtTheWrappedIndex(int zSelfieIndex, int zExpected)
    {
        var holder = new SceneObject("selfies", fixture.World).AddComponent<SkipProfileSelfiesHolder>();
        SkipProfileSelfiesHolder.Instance = holder;
        for (int i = 0; i < 3; i++) holder.selfies.Add(TextureStoreFixture.Solid(4, 4, new Color(i / 4f, 0, 0, 1)));
        PartyGameDebugConfigSingleton.SetSelfieIndex(zSelfieIndex);

        var picture = SkipProfileHelper.GetSelfie();

        Assert.NotSame(holder.selfies[zExpected], picture);
        Assert.Equal(holder.selfies[zExpected].GetPixel32(0, 0), picture.GetPixel32(0, 0));
    }

    [Fact]
    public void RandomOrMissingStoredSelfiesStillGiveAPicture()
    {
        var holder = new SceneObject("selfies", fixture.World).AddComponent<SkipProfileSelfiesHolder>();
        SkipProfileSelfiesHolder.Instance = holder;
        PartyGameDebugConfigSingleton.SetSelfieIndex(99);
        Assert.Equal("SkipProfileSelfie", SkipProfileHelper.GetSelfie().Name);
        holder.selfies.Add(TextureStoreFixture.Solid(4, 4, new Color(0, 1, 0, 1)));
        Assert.Equal((4, 4), (SkipProfileHelper.GetSelfie().Width, SkipProfileHelper.GetSelfie().Height));
    }

    private sealed class ProviderDouble(PartyController zParty) : IRequestProcessorControllerProvider
    {
        public PartyController PartyController => zParty;
        public ConsoleConnectivityWorker? ConsoleConnectivityWorker => null;
        public GuiController GuiController => throw new NotSupportedException();
        public CameraController CameraController => throw new NotSupportedException();
        public PassPlayController PassPlayController => throw new NotSupportedException();
        public QuestionResourcesController QuestionResourcesController => throw new NotSupportedException();
        public SoundWorker? SoundWorker => null;
        public AppImageContainerController AppImageContainerController => throw new NotSupportedException();
        public SocialShareWorker? SocialShareWorker => null;
        public DebugAppController DebugAppController => throw new NotSupportedException();
        public PermissionsWorker? PermissionsWorker => null;
    }
}
