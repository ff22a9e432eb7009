using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Party;

/// <summary>Writes the local player's record, looked up with the assertion. Seams: keeping the rejoin data up to
/// date and the portrait images in the texture store come with those features; here only the record changes.</summary>
public class PlayerDetailsController
{
    public PartySessionState? SessionState => PartyStateObtainer.ObtainSessionState(true);

    public IWritablePartySessionState? WritableSessionState => PartyStateObtainer.ObtainWritableSessionState(true);

    public PartyGameState? GameState => PartyStateObtainer.ObtainGameState(true);

    public IWritablePartyGameState? WritableGameState => PartyStateObtainer.ObtainWritableGameState(true);

    public PlayerDetailState? LocalPlayerState => PartyStateObtainer.GetLocalPlayerState(true);

    public IWritablePlayerDetailState? WritableLocalPlayerState => PartyStateObtainer.GetLocalPlayerState(true);

    public int LocalPlayerId => LocalPlayerState!.PlayerId;

    /// <summary>Creates the local player when the session has none (an existing one keeps its uuid).</summary>
    public void SetLocalPlayerDetails(int zPlayerId, int zSlotId, string zPlayerUUID, string zPlayerPLEXAID)
    {
        var session = WritableSessionState!;
        session.LocalPlayerState ??= new PlayerDetailState(zPlayerUUID ?? "");
        IWritablePlayerDetailState player = session.LocalPlayerState;
        player.PlayerId = zPlayerId;
        player.SlotId = zSlotId;
        player.PlexaName = zPlayerPLEXAID;
    }

    public void SetLocalPlayerName(string? zName) => WritableLocalPlayerState!.Name = zName;

    public void SetLocalPlayerAvatar(string? zAvatar) => WritableLocalPlayerState!.Avatar = zAvatar;

    public void SetLocalPlayerId(int zNewPlayerId) => WritableLocalPlayerState!.PlayerId = zNewPlayerId;

    public void SetLocalPlayerPlexaName(string? zPlexaName) => WritableLocalPlayerState!.PlexaName = zPlexaName;

    public void SetLocalPlayerSlotId(int zSlotId) => WritableLocalPlayerState!.SlotId = zSlotId;

    public void SetLocalPlayerPortraitId(string? zImageId) => ((IWritableImageState)WritableLocalPlayerState!.PlayerPortrait).TextureId = zImageId;

    public void SetLocalPlayerPortrait(string? zImageId, TextureHolder? zPlayerPortrait) => SetLocalPlayerPortraitId(zImageId);

    public void ClearLocalPlayerPortrait() => SetLocalPlayerPortraitId("");

    public void SetLocalPlayerColor(Color zColor) => WritableLocalPlayerState!.PlayerColor = zColor;

    public void ClearLocalPlayerColor() => WritableLocalPlayerState!.PlayerColor = null;

    public void ClearLocalPlayerAvatar() => WritableLocalPlayerState!.Avatar = null;

    public void SetLocalPlayerPortraitDownloaded()
    {
        var player = WritableLocalPlayerState!;
        player.PortraitDownloadedTime = TimeSinceSceneLoaded();
    }

    // The engine keeps no per-scene load time; the master scene loads once at start, so the game time stands in.
    private static float TimeSinceSceneLoaded() => EngineWorld.Current?.Time.Time ?? 0f;
}
