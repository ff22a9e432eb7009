using ZephParty.Core.Hub;

namespace ZephParty.Party;

/// <summary>The local player's details and the party session's creation. Seams: the rejoin data, the texture store
/// and the console link's sends are reached once those features exist; the steps that need them are marked.</summary>
public class PartyGamePlayerDetailsRequestProcessor : RequestProcessor
{
    private PartyController Party => SystemInterface.PartyController;

    private PlayerDetailsController Players => Party.Game.Players;

    public void ProcessRequest(PartyGamePlayerJoinedRequest zR)
    {
        Players.SetLocalPlayerDetails(zR.PlayerId, zR.SlotId, zR.PlayerUUID, zR.PlayerPLEXAID);
        // Seam: the player id is saved and the saved avatar, name and portrait id are restored from the rejoin data.
        SystemInterface.ConsoleConnectivityWorker?.Controller.ConnectDataTransit(zR.UDPPortOffset);
        // Seam: a saved portrait that the texture store does not hold in memory is asked for from the console.
    }

    public void ProcessRequest(PartyGameUpdatePlayerNameRequest zR)
    {
        if (zR.PlayerId == Players.LocalPlayerId) Players.SetLocalPlayerName(zR.PlayerName);
    }

    public void ProcessRequest(PartyGameUpdatePlayerPlexaNameRequest zR) => Players.SetLocalPlayerPlexaName(zR.PlayerPlexaName);

    public void ProcessRequest(PartyGameUpdatePlayerPortraitRequest zR) => Players.SetLocalPlayerPortrait(zR.PortraitId, zR.Texture);

    public void ProcessRequest(PartyGameClearPlayerPortraitRequest zR) => Players.ClearLocalPlayerPortrait();

    public void ProcessRequest(PartyGameConfirmLockedAvatarRequest zR)
    {
        Party.Game.Setup.SetAvatarSelectionStage(ePartyAvatarSelectionStage.CHOICE_CONFIRMED);
        Players.SetLocalPlayerAvatar(zR.Character);
    }

    public void ProcessRequest(PartyGameUpdateGameSessionIdRequest zR)
    {
        Party.CreateSessionState(zR.SessionId);
        // Seam: the rejoin data of this session id are loaded here.
        SystemInterface.ConsoleConnectivityWorker?.Controller.SendJoinRequest(0);
        // Seam: the texture store opens the party game's scope here.
    }

    public void ProcessRequest(PartyGamePlayerRejoinDetailsUpdateRequest zR)
    {
        // Seam: with the texture store, a portrait it already holds is taken from it instead of being asked for.
        SystemInterface.ConsoleConnectivityWorker?.Controller.SendResourceRequest(zR.PortraitId);
        Players.SetLocalPlayerPortraitId(zR.PortraitId);
        Players.SetLocalPlayerName(zR.PlayerName);
        Players.SetLocalPlayerAvatar(zR.Avatar);
        // Seam: a player colour saved in the rejoin data is restored here.
    }

    public void ProcessRequest(PartyGamePortraitDownloadedRequest zR) => Players.SetLocalPlayerPortraitDownloaded();
}
