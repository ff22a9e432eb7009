using ZephParty.Harness.Setup;
using ZephParty.Harness.Standalone;
using ZephParty.Party;
using ZephParty.Tests.Core.App;
using ZephParty.Tests.Harness.Server;

namespace ZephParty.Tests.Harness.Activities;

/// <summary>The opening of an in-app game with the real greeting, profile and start steps in the app's scene.</summary>
public sealed class SkipProfileGameInAppTests : IDisposable
{
    private readonly AppRun app = AppRun.WithIntroSeen();

    public void Dispose()
    {
        PartyGameDebugConfigSingleton.SetSkipProfile(false);
        app.Dispose();
    }

    [Fact]
    public void WithProfileAndStartSkippedThePhoneGetsItsAutomaticProfile()
    {
        app.Host.Step(5);
        app.AddServer((eStandaloneModuleType.PLAYER_CONNECTED, new StandalonePlayerConnectedActivity()),
            (eStandaloneModuleType.PROFILE_CREATION, new StandaloneProfileCreationActivity()), (eStandaloneModuleType.START, new StandaloneStartActivity()));

        var config = new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a", "b", "c" } };
        app.ConnectToInAppServer(config);
        // The game has no questions, so it ends soon after the start step; look at the profile while it is there.
        PlayerDetailState? local = null;
        for (int frame = 0; frame < 60 && local == null; frame++)
        {
            app.Host.Step();
            var seen = PartyStateObtainer.GetLocalPlayerState(false);
            if (seen?.Name?.StartsWith("PLAYER_") == true && !string.IsNullOrEmpty(seen.PlayerPortrait.TextureId)) local = seen;
        }
        Assert.NotNull(local);
        Assert.Equal("PLAYER_" + local!.PlayerId, local.Name);
        Assert.Equal(PartyGameCharacterHelper.GetCharacterIdFromIndex(0), local.Avatar);
        Assert.False(string.IsNullOrEmpty(local.PlayerPortrait.TextureId));
    }
}
