using ZephParty.Core.State;
using ZephParty.Engine.Mathx;
using ZephParty.Harness;
using ZephParty.Harness.Standalone;
using ZephParty.Link;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Harness.Server;

public sealed class StandaloneServerTests : IDisposable
{
    private readonly ServerRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Theory]
    [InlineData(1, 0, new string[0])]
    [InlineData(2, 1, new[] { "AI_0" })]
    [InlineData(3, 2, new[] { "AI_0", "AI_1" })]
    [InlineData(4, 2, new[] { "AI_0", "AI_1", "AI_3" })]
    [InlineData(6, 2, new[] { "AI_0", "AI_1", "AI_3", "AI_4", "AI_5" })]
    public void A_player_id_request_makes_players_around_the_phones_slot(int zPlayers, int zLocalSlot, string[] zNames)
    {
        m_rig.Start(ServerRig.Config(0, zPlayers - 1));
        m_rig.Server.ReceiveMessage(new ClientRequestPlayerIDMessage());
        m_rig.Server.ReceiveMessage(new ClientPlayerProfileMessage { playerName = "me", playerCardId = "card" });

        Assert.Equal(zLocalSlot, m_rig.State.LocalPlayer!.SlotIndex);
        Assert.Equal(zNames, m_rig.State.OtherPlayers.Select(p => p.Name).ToArray());
        Assert.Equal(zNames.Select(n => int.Parse(n[3..])), m_rig.State.OtherPlayers.Select(p => p.SlotIndex));
        Assert.All(m_rig.State.OtherPlayers, p => Assert.True(Guid.TryParse(p.ImageGUID, out _)));
    }

    [Fact]
    public void A_second_player_id_request_makes_new_players_with_new_portraits()
    {
        m_rig.Start(ServerRig.Config(0, 2));
        m_rig.Server.ReceiveMessage(new ClientRequestPlayerIDMessage());
        var first = m_rig.State.OtherPlayers.Select(p => p.ImageGUID).ToList();
        m_rig.Server.ReceiveMessage(new ClientRequestPlayerIDMessage());

        Assert.Equal(2, m_rig.State.OtherPlayers.Count);
        Assert.Empty(first.Intersect(m_rig.State.OtherPlayers.Select(p => p.ImageGUID)));
    }

    [Fact]
    public void A_portrait_before_the_profile_is_lost_and_one_after_it_is_kept()
    {
        m_rig.Start(ServerRig.Config(0, 1));
        m_rig.Server.ReceiveMessage(new ClientRequestPlayerIDMessage());
        var portrait = new ClientImageResourceContentTransferMessage { ImgType = ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, ImageGUID = "early", TransferID = 1 };
        m_rig.Server.ReceiveMessage(portrait);
        m_rig.Server.ReceiveMessage(new ClientPlayerProfileMessage { playerName = "me", playerCardId = "card" });
        Assert.Null(m_rig.State.LocalPlayer!.ImageGUID);
        Assert.Equal(("me", "card", 1), (m_rig.State.LocalPlayer.Name, m_rig.State.LocalPlayer.AvatarID, m_rig.State.LocalPlayer.SlotIndex));

        portrait.ImageGUID = "late";
        m_rig.Server.ReceiveMessage(portrait);
        Assert.Equal("late", m_rig.State.LocalPlayer!.ImageGUID);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(4, 5)]
    [InlineData(0, 1)]
    public void Chosen_power_plays_stop_at_five_of_a_kind(int zBefore, int zAfter)
    {
        m_rig.Start(ServerRig.Config(0));
        var controller = new StandalonePartyGameServerController();
        for (int i = 0; i < zBefore; i++) controller.AddChosenPowerPlay(PowerPlay.PowerType.kBomb, 1);
        controller.AddChosenPowerPlay(PowerPlay.PowerType.kBomb, 1);
        Assert.Equal(zAfter, Assert.Single(m_rig.State.ChosenPowerPlays).Count);
    }

    [Fact]
    public void Offered_power_plays_target_the_made_up_players()
    {
        m_rig.Start(ServerRig.Config(0, 3));
        m_rig.Server.ReceiveMessage(new ClientRequestPlayerIDMessage());
        m_rig.Server.ReceiveMessage(new ClientPlayerProfileMessage { playerName = "me" });
        var controller = new StandalonePartyGameServerController();
        controller.SetPowerPlays(new[] { PowerPlay.PowerType.kFlashpoints, PowerPlay.PowerType.kInvalid }, new[] { false });

        var offered = m_rig.State.PowerPlays;
        Assert.Equal((3, false, 0), (offered[0].TargetCount, offered[0].New, offered[0].DisplayIndex));
        Assert.Equal((0, true, 1), (offered[1].TargetCount, offered[1].New, offered[1].DisplayIndex));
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
            if (zMessage is ClientPlayerProfileMessage) Server!.ReceiveMessage(new ClientDisconnectMessage());
        }
    }

    [Fact]
    public void A_clean_up_inside_a_nested_intake_lets_the_outer_intake_finish_safely()
    {
        var activity = new DisconnectingActivity { Server = m_rig.Server };
        m_rig.AddModule(eStandaloneModuleType.PLAYER_CONNECTED, activity);
        m_rig.Start(ServerRig.Config(0, 2));
        m_rig.Server.ReceiveMessage(new ClientRequestPlayerIDMessage());

        m_rig.Server.ReceiveMessage(new ClientPlayerProfileMessage { playerName = "me" });

        Assert.Null(StateManager.Instance!.StandalonePartyGameServerState);
        m_rig.Step(3);
        Assert.True(m_rig.Server.SceneObject.IsDestroyed);
    }

    [Fact]
    public void Clean_up_ends_the_state_and_the_object_goes_at_the_end_of_the_frame()
    {
        m_rig.Start(ServerRig.Config(0));
        m_rig.Server.ReceiveMessage(new ClientDisconnectMessage());

        Assert.Null(StateManager.Instance!.StandalonePartyGameServerState);
        Assert.Equal(DebugConsoleConnectivityState.GameServer.ZOLT_SERVER, StateManager.Instance.ConsoleConnectivityState.activeServer);
        Assert.False(m_rig.Server.SceneObject.IsDestroyed);
        m_rig.Step();
        Assert.True(m_rig.Server.SceneObject.IsDestroyed);
    }
}
