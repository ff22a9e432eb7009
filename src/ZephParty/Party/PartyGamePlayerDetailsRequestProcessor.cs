using ZephParty.Core.Hub;
using ZephParty.Party.Requests;

namespace ZephParty.Party;

/// <summary>The local player's details and the party session's creation, reconciled with the rejoin data.</summary>
public class PartyGamePlayerDetailsRequestProcessor : RequestProcessor
{
    private PartyController Party => SystemInterface.PartyController;

    private PlayerDetailsController Players => Party.Game.Players;

    private static DebugGameDataSaveAndLoad? RejoinData => DebugGameDataSaveAndLoad.Instance;

    public void ProcessRequest(PartyGamePlayerJoinedRequest zR)
    {
        Players.SetLocalPlayerDetails(zR.PlayerId, zR.SlotId, zR.PlayerUUID, zR.PlayerPLEXAID);
        RejoinData?.SaveLocalPlayerID();
        var saved = RejoinData;
        Players.SetLocalPlayerAvatar(saved?.GetOldAvatar() ?? "");
        Players.SetLocalPlayerName(saved?.GetOldPlayerName() ?? "");
        Players.SetLocalPlayerPortraitId(saved?.GetOldPortraitId() ?? "");
        var link = SystemInterface.ConsoleConnectivityWorker?.Controller;
        link?.ConnectDataTransit(zR.UDPPortOffset);
        // A file on disk does not count here; only the rejoining-profile road loads a portrait from its file.
        string? portraitId = Players.LocalPlayerState!.PlayerPortrait.TextureId;
        if (!string.IsNullOrEmpty(portraitId) && !TextureStoreAccess.HasTexture(portraitId)) link?.SendResourceRequest(portraitId);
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

    /// <summary>The rejoin data of the session id are loaded before the join request, which carries the saved
    /// player id (-1 for none).</summary>
    public void ProcessRequest(PartyGameUpdateGameSessionIdRequest zR)
    {
        Party.CreateSessionState(zR.SessionId);
        var saved = RejoinData;
        saved?.LoadOldSessionData(zR.SessionId);
        SystemInterface.ConsoleConnectivityWorker?.Controller.SendJoinRequest(saved?.GetOldPlayerId() ?? -1);
        TextureStoreAccess.OpenTextureScope(TextureStoreAccess.PARTY_GAME_SCOPE);
    }

    /// <summary>A portrait the store holds (in memory or on disk) is taken from it; otherwise the console is asked.</summary>
    public void ProcessRequest(PartyGamePlayerRejoinDetailsUpdateRequest zR)
    {
        // The lookup asserts before anything is asked of the console.
        _ = Players.WritableLocalPlayerState!;
        if (TextureStoreAccess.HasTextureOrIsOnDisk(zR.PortraitId))
        {
            Players.SetLocalPlayerPortrait(zR.PortraitId, TextureStoreAccess.GetTexture(zR.PortraitId));
        }
        else
        {
            SystemInterface.ConsoleConnectivityWorker?.Controller.SendResourceRequest(zR.PortraitId);
            Players.SetLocalPlayerPortraitId(zR.PortraitId);
        }
        Players.SetLocalPlayerName(zR.PlayerName);
        Players.SetLocalPlayerAvatar(zR.Avatar);
        if (RejoinData?.GetOldPlayerColour() is { } colour) Players.SetLocalPlayerColor(colour);
    }

    public void ProcessRequest(PartyGamePortraitDownloadedRequest zR) => Players.SetLocalPlayerPortraitDownloaded();
}
