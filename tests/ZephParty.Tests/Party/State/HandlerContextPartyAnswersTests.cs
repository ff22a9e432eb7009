/*
 * Checks what the JSON handlers learn about the party through the shared
 * AppJSONHandlerContext.Instance. PartyStateFixture installs a state owner, each test changes
 * records beneath it, and the context must report those changes without being told of them. Both
 * theories also cover the case where the record in question does not exist yet.
 */
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Party.Handlers;

namespace ZephParty.Tests.Party.State;

public sealed class HandlerContextPartyAnswersTests
{
    /// <summary>
    /// Steps are cumulative: 0 has no session, 1 adds one, 2 adds a local player with id 5, and 3
    /// adds a game. The id reads -1 until a local player exists, and joining a game leaves it
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, -1)]
    [InlineData(1, true, false, -1)]
    [InlineData(2, true, false, 5)]
    [InlineData(3, true, true, 5)]
    public void TheJsonHandlersSeeTheSessionGameAndLocalPlayer(int zStep, bool zInSession, bool zInGame, int zPlayerId)
    {
        using var f = new PartyStateFixture();
        if (zStep >= 1) f.StartSession();
        if (zStep >= 2)
        {
            IWritablePlayerState player = new PlayerDetailState("u");
            player.PlayerId = 5;
            f.Container.WritableSessionState!.LocalPlayerState = (PlayerDetailState)player;
        }
        if (zStep >= 3) f.StartGame();

        var context = AppJSONHandlerContext.Instance;
        Assert.Equal((zInSession, zInGame, zPlayerId), (context.IsInPartySession, context.IsInPartyGame, context.LocalPlayerId));
    }

    /// <summary>
    /// A null status means that no connection record is stored, which must read as not
    /// disconnecting.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(DebugConsoleConnectionState.eConnectionStatus.CONNECTED, false)]
    [InlineData(DebugConsoleConnectionState.eConnectionStatus.DISCONNECTING, true)]
    public void TheJsonHandlersSeeTheLinkDisconnectingFromItsConnectionRecord(DebugConsoleConnectionState.eConnectionStatus? zStatus, bool zDisconnecting)
    {
        using var f = new PartyStateFixture();
        if (zStatus != null)
        {
            var record = new DebugConsoleConnectionState("10.0.0.2", DebugConsoleConnectionState.eStartedConnection.NONE);
            ((IWritableDebugConsoleConnectionState)record).Status = zStatus.Value;
            f.State.WritableConsoleConnectivityState.ConnectionState = record;
        }

        Assert.Equal(zDisconnecting, AppJSONHandlerContext.Instance.IsConnectionDisconnecting);
    }
}
