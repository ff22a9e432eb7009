using ZephParty.Harness.Setup;
using ZephParty.Harness.Standalone;
using ZephParty.Engine.Scenes;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Activities;

/// <summary>The opening of an in-app game with the real greeting, profile and start steps in the app's scene.</summary>
[Collection("Engine")]
public sealed class SkipProfileGameInAppTests : IDisposable
{
    private readonly AppRun m_app = AppRun.WithIntroSeen();

    public void Dispose()
    {
        PartyGameDebugConfigSingleton.SetSkipProfile(false);
        m_app.Dispose();
    }

    [Fact]
    public void WithProfileAndStartSkippedThePhoneGetsItsAutomaticProfile()
    {
        m_app.Host.Step(5);
        var server = new SceneObject("Server", m_app.World).AddComponent<StandalonePartyGameServer>();
        foreach (var (type, make) in new (eStandaloneModuleType, Func<StandaloneActivity>)[]
        {
            (eStandaloneModuleType.PLAYER_CONNECTED, () => new StandalonePlayerConnectedActivity()),
            (eStandaloneModuleType.PROFILE_CREATION, () => new StandaloneProfileCreationActivity()),
            (eStandaloneModuleType.START, () => new StandaloneStartActivity()),
        })
        {
            var module = new SceneObject(type.ToString(), m_app.World);
            module.SetParent(server.SceneObject, false);
            module.AddComponent(new StandaloneActivityModule { moduleType = type });
            var child = new SceneObject("activity", m_app.World);
            child.SetParent(module, false);
            child.AddComponent(make());
        }

        m_app.State.ConsoleConnectivityState.activeServer = DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER;
        var config = new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a", "b", "c" } };
        m_app.Hub.ProcessRequest(new ConsoleConnectivityDebugConfigRequest(config));
        m_app.Hub.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT_DEBUG_SERVER, DebugConsoleConnectionState.eStartedConnection.NONE));
        // The game has no questions, so it ends soon after the start step; look at the profile while it is there.
        PlayerDetailState? local = null;
        for (int frame = 0; frame < 60 && local == null; frame++)
        {
            m_app.Host.Step();
            var seen = PartyStateObtainer.GetLocalPlayerState(false);
            if (seen?.Name?.StartsWith("PLAYER_") == true && !string.IsNullOrEmpty(seen.PlayerPortrait.TextureId)) local = seen;
        }
        Assert.NotNull(local);
        Assert.Equal("PLAYER_" + local!.PlayerId, local.Name);
        Assert.Equal(PartyGameCharacterHelper.GetCharacterIdFromIndex(0), local.Avatar);
        Assert.False(string.IsNullOrEmpty(local.PlayerPortrait.TextureId));
    }
}
