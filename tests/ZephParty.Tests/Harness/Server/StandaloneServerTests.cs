/*
 * Feeds phone messages straight into the server's ReceiveMessage and checks the players, portraits
 * and power plays kept in the session state, and how a disconnect tears the session down. Order
 * matters: rig.Start opens the session, the player id request creates the made-up players, and the
 * profile message fills in the local one. The power play tests create a controller without handing
 * it any state, yet its changes show up in rig.State, so a session must be running first.
 */
using ZephParty.Core.State;
using ZephParty.Harness.Standalone;
using ZephParty.Link;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Harness.Server;

public sealed class StandaloneServerTests : IDisposable
{
    private readonly ServerRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The phone takes slot 2 or, in smaller games, the last slot: 2 players give slot 1, while 4
    /// and 6 both give slot 2. The made-up players fill the remaining slots in order and are named
    /// after them, so with 4 players AI_2 is missing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new string[0])]
    [InlineData(2, 1, new[] { "AI_0" })]
    [InlineData(3, 2, new[] { "AI_0", "AI_1" })]
    [InlineData(4, 2, new[] { "AI_0", "AI_1", "AI_3" })]
    [InlineData(6, 2, new[] { "AI_0", "AI_1", "AI_3", "AI_4", "AI_5" })]
    public void APlayerIdRequestMakesPlayersAroundThePhonesSlot(int zPlayers, int zLocalSlot, string[] zNames)
    {
        // The second argument counts only the made-up players, so the phone's own place is
        // subtracted.
        rig.Start(ServerRig.Config(0, zPlayers - 1));
        rig.Server.ReceiveMessage(new ClientRequestPlayerIDMessage());
        rig.Server.ReceiveMessage(new ClientPlayerProfileMessage { playerName = "me", playerCardId = "card" });

        Assert.Equal(zLocalSlot, rig.State.LocalPlayer!.SlotIndex);
        Assert.Equal(zNames, rig.State.OtherPlayers.Select(zP => zP.Name).ToArray());
        // Cutting off the three characters of "AI_" leaves the slot number, which ties each name
        // to its SlotIndex.
        Assert.Equal(zNames.Select(zN => int.Parse(zN[3..])), rig.State.OtherPlayers.Select(zP => zP.SlotIndex));
        Assert.All(rig.State.OtherPlayers, zP => Assert.True(Guid.TryParse(zP.ImageGUID, out _)));
    }

    [Fact]
    public void ASecondPlayerIdRequestMakesNewPlayersWithNewPortraits()
    {
        rig.Start(ServerRig.Config(0, 2));
        rig.Server.ReceiveMessage(new ClientRequestPlayerIDMessage());
        // ToList fixes the first set of ids now; a lazy query would read the new players later and
        // compare them with themselves.
        var first = rig.State.OtherPlayers.Select(zP => zP.ImageGUID).ToList();
        rig.Server.ReceiveMessage(new ClientRequestPlayerIDMessage());

        // The second request replaces the made-up players instead of adding two more.
        Assert.Equal(2, rig.State.OtherPlayers.Count);
        Assert.Empty(first.Intersect(rig.State.OtherPlayers.Select(zP => zP.ImageGUID)));
    }

    [Fact]
    public void APortraitBeforeTheProfileIsLostAndOneAfterItIsKept()
    {
        rig.Start(ServerRig.Config(0, 1));
        rig.Server.ReceiveMessage(new ClientRequestPlayerIDMessage());
        var portrait = new ClientImageResourceContentTransferMessage { ImgType = ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, ImageGUID = "early", TransferID = 1 };
        rig.Server.ReceiveMessage(portrait);
        rig.Server.ReceiveMessage(new ClientPlayerProfileMessage { playerName = "me", playerCardId = "card" });
        // The early portrait is dropped, not held back until the profile arrives, so the phone has
        // to send its profile first.
        Assert.Null(rig.State.LocalPlayer!.ImageGUID);
        Assert.Equal(("me", "card", 1), (rig.State.LocalPlayer.Name, rig.State.LocalPlayer.AvatarID, rig.State.LocalPlayer.SlotIndex));

        // The same message object goes out again with only its id changed; the unchanged
        // TransferID does not stop it from being accepted.
        portrait.ImageGUID = "late";
        rig.Server.ReceiveMessage(portrait);
        Assert.Equal("late", rig.State.LocalPlayer!.ImageGUID);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(4, 5)]
    [InlineData(0, 1)]
    public void ChosenPowerPlaysStopAtFiveOfAKind(int zBefore, int zAfter)
    {
        rig.Start(ServerRig.Config(0));
        var controller = new StandalonePartyGameServerController();
        for (int i = 0; i < zBefore; i++) controller.AddChosenPowerPlay(PowerPlay.PowerType.kBomb, 1);
        controller.AddChosenPowerPlay(PowerPlay.PowerType.kBomb, 1);
        // Equal types share a single entry whose Count rises: 0 + 1 gives 1, 4 + 1 gives 5, and a
        // further bomb at 5 leaves it at 5.
        Assert.Equal(zAfter, Assert.Single(rig.State.ChosenPowerPlays).Count);
    }

    [Fact]
    public void OfferedPowerPlaysTargetTheMadeUpPlayers()
    {
        rig.Start(ServerRig.Config(0, 3));
        rig.Server.ReceiveMessage(new ClientRequestPlayerIDMessage());
        rig.Server.ReceiveMessage(new ClientPlayerProfileMessage { playerName = "me" });
        var controller = new StandalonePartyGameServerController();
        // There are two types but only one status flag; the type without a flag counts as new, as
        // the second entry shows.
        controller.SetPowerPlays(new[] { PowerPlay.PowerType.kFlashpoints, PowerPlay.PowerType.kInvalid }, new[] { false });

        var offered = rig.State.PowerPlays;
        Assert.Equal((3, false, 0), (offered[0].TargetCount, offered[0].New, offered[0].DisplayIndex));
        Assert.Equal((0, true, 1), (offered[1].TargetCount, offered[1].New, offered[1].DisplayIndex));
        // With four players the phone sits in slot 2. kOthers leaves that slot out, kAll puts it
        // first and kInvalid reaches nobody.
        Assert.Equal(new[] { 0, 1, 3 }, controller.GetPowerPlayTargets(PowerPlay.PowerTarget.kOthers));
        Assert.Equal(new[] { 2, 0, 1, 3 }, controller.GetPowerPlayTargets(PowerPlay.PowerTarget.kAll));
        Assert.Empty(controller.GetPowerPlayTargets(PowerPlay.PowerTarget.kInvalid));
    }

    /// <summary>Hands each message on to the server again as a disconnect, as a phone reply inside a server send would.</summary>
    private sealed class DisconnectingActivity : StandaloneActivity
    {
        public StandalonePartyGameServer? Server;

        public override void ReceiveMessage(JSONMessage zMessage)
        {
            // Reacts to the profile message alone, so the disconnect it sends cannot set off
            // another one. The call re-enters ReceiveMessage while the outer call is still on the
            // stack.
            if (zMessage is ClientPlayerProfileMessage) Server!.ReceiveMessage(new ClientDisconnectMessage());
        }
    }

    [Fact]
    public void ACleanUpInsideANestedIntakeLetsTheOuterIntakeFinishSafely()
    {
        var activity = new DisconnectingActivity { Server = rig.Server };
        rig.AddModule(eStandaloneModuleType.PLAYER_CONNECTED, activity);
        rig.Start(ServerRig.Config(0, 2));
        rig.Server.ReceiveMessage(new ClientRequestPlayerIDMessage());

        // The session is cleaned up in the middle of this call; the outer intake must then return
        // without throwing although the state it worked on is gone.
        rig.Server.ReceiveMessage(new ClientPlayerProfileMessage { playerName = "me" });

        Assert.Null(StateManager.Instance!.StandalonePartyGameServerState);
        rig.Step(3);
        Assert.True(rig.Server.SceneObject.IsDestroyed);
    }

    [Fact]
    public void CleanUpEndsTheStateAndTheObjectGoesAtTheEndOfTheFrame()
    {
        rig.Start(ServerRig.Config(0));
        rig.Server.ReceiveMessage(new ClientDisconnectMessage());

        Assert.Null(StateManager.Instance!.StandalonePartyGameServerState);
        Assert.Equal(DebugConsoleConnectivityState.GameServer.ZOLT_SERVER, StateManager.Instance.ConsoleConnectivityState.activeServer);
        // The state goes at once but the scene object lives until the frame ends, so code later in
        // the same frame can still meet the object without a session.
        Assert.False(rig.Server.SceneObject.IsDestroyed);
        rig.Step();
        Assert.True(rig.Server.SceneObject.IsDestroyed);
    }
}
