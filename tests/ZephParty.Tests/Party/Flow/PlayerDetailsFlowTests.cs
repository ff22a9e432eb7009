/*
 * Checks what joining and rejoining do with the local player's details: name, avatar and portrait
 * id. A rejoin request copies them into the player state and the preference store, and asks the
 * console for a portrait that is held neither in memory nor on disk. It needs an assigned player,
 * so the session message and the player assignment have to come first.
 */
using ZephParty.Party;
using ZephParty.Party.Requests;

namespace ZephParty.Tests.Party.Flow;

public sealed class PlayerDetailsFlowTests
{
    [Fact]
    public void AFirstJoinWithNoRejoinDataAsksForNoPortrait()
    {
        using var run = new PartyFlowRun();

        run.JoinGame(5, 3);

        var p = PartyFlowRun.Player;
        Assert.Equal(("", ""), (p.Avatar, p.PlayerPortrait.TextureId));
        // The portrait id is empty, so no "resource" entry follows the join and the data
        // connection.
        Assert.Equal(["join -1", "data 2"], run.Sent);
        Assert.Equal(3, run.Preferences.GetInt("OLD_PLAYER_ID", 0));
    }

    [Fact]
    public void ARejoinWithAPortraitHeldNowhereAsksForItKeepsItsIdAndNotesItsArrival()
    {
        using var run = new PartyFlowRun();
        run.JoinGame(5, 3);
        run.Sent.Clear();

        run.Send(new PartyGamePlayerRejoinDetailsUpdateRequest("ANNA", "GOFF", "0f9d6c52-96a1-4d0b-8f0f-5b1d0c7e9a11"));

        Assert.Equal(["resource 0f9d6c52-96a1-4d0b-8f0f-5b1d0c7e9a11"], run.Sent);
        var p = PartyFlowRun.Player;
        Assert.Equal(("ANNA", "GOFF", "0f9d6c52-96a1-4d0b-8f0f-5b1d0c7e9a11"), (p.Name, p.Avatar, p.PlayerPortrait.TextureId));
        Assert.Equal(("ANNA", "GOFF", "0f9d6c52-96a1-4d0b-8f0f-5b1d0c7e9a11"),
            (run.Preferences.GetString("OLD_NAME"), run.Preferences.GetString("OLD_AVATAR"), run.Preferences.GetString("OLD_PORTRAIT_ID")));

        // Lets app time pass before the arrival is noted, so that its time stamp is above zero.
        run.App.Host.Advance(0.5f);
        run.Send(new PartyGamePortraitDownloadedRequest());
        Assert.True(p.PortraitDownloadedTime > 0f);
    }

    [Fact]
    public void ARejoiningProfileBeforeThePlayerIsAssignedFailsBeforeAskingTheConsole()
    {
        using var run = new PartyFlowRun();
        run.SessionMessage(5);
        run.Sent.Clear();

        Assert.ThrowsAny<Exception>(() => run.Send(new PartyGamePlayerRejoinDetailsUpdateRequest("ANNA", "GOFF", "0f9d6c52-96a1-4d0b-8f0f-5b1d0c7e9a11")));

        // An empty list shows that the failure comes before the portrait is requested, so no stray
        // download is left behind.
        Assert.Empty(run.Sent);
        Assert.Null(PartyStateObtainer.ObtainSessionState(true)!.LocalPlayerState);
    }
}
