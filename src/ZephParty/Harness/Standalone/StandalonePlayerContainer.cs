/*
 * Fills the in-app game with made-up opponents and records what the phone says about its own
 * player, both through StandalonePartyGameServerController. CreateFakePlayers fixes the phone's
 * slot, and the profile message later stamps that slot on the local record, so the players have to
 * be made before the profile arrives. A portrait message then only adds its image id to that
 * record.
 */
using ZephParty.Core.Textures;
using ZephParty.Core.Util;
using ZephParty.Engine.Media;
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>Makes the made-up players and keeps the phone's own player record.</summary>
public class StandalonePlayerContainer
{
    public const string FAKE_PLAYER_NAME_PREFIX = "AI_";
    public const string FAKE_PORTRAIT_NAME = "StandalonePlayer_fakePlayerPortrait";
    public const int FAKE_PORTRAIT_SIZE = 50;
    public const float FAKE_PORTRAIT_PERSON_HEIGHT = 40f;

    private int localPlayerIndex;
    private readonly Texture2D? placeholderPersonImage;
    private readonly StandalonePartyGameServerController stateController = new();

    public StandalonePlayerContainer(int zNumPlayers, bool zSkipProfile, Texture2D? zPlaceholderPersonImage)
        => placeholderPersonImage = zPlaceholderPersonImage;

    public int LocalPlayerIndex => localPlayerIndex;

    /// <summary>A whole new set of made-up players, with new portraits, around the phone's slot.</summary>
    public void CreateFakePlayers(int zNumPlayers)
    {
        DecideLocalPlayerIndex(zNumPlayers);
        var players = new List<StandalonePlayerState>();
        for (int i = 0; i < zNumPlayers; i++)
        {
            // Leaves a gap at the phone's slot: with 4 players the phone has slot 2 and the
            // made-up ones get 0, 1 and 3.
            if (i != localPlayerIndex) players.Add(CreateFakePlayer(i));
        }
        stateController.SetOtherPlayersDetails(players);
    }

    public void ReceiveMessage(JSONMessage zMessage)
    {
        switch (zMessage)
        {
            case ClientPlayerProfileMessage profile:
                SetLocalPlayerDetails(profile.playerName, profile.playerCardId);
                break;
            case ClientImageResourceContentTransferMessage { ImgType: ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait } portrait:
                stateController.SetLocalPlayerPortrait(portrait.ImageGUID);
                break;
        }
    }

    /// <summary>
    /// The phone takes the last slot in a small game and the third otherwise: 1 player gives slot
    /// 0, 2 give slot 1, and 3 or more give slot 2.
    /// </summary>
    internal void DecideLocalPlayerIndex(int zNumPlayers) => localPlayerIndex = zNumPlayers < 3 ? zNumPlayers - 1 : 2;

    internal StandalonePlayerState CreateFakePlayer(int zIndex)
    {
        // Avatar and colour follow from the slot, so a slot gets the same character each time; the
        // portrait's colours and id are new on each call.
        string avatar = PartyGameCharacterHelper.GetCharacterIdFromIndex(zIndex);
        var colour = PartyGameCharacterHelper.GetColorForCharacterId(avatar);
        var portrait = TextureHelper.CreateTexture2DWithDefaultSettings(FAKE_PORTRAIT_SIZE, FAKE_PORTRAIT_SIZE, TextureFormat.ARGB32, true, false);
        portrait.Name = FAKE_PORTRAIT_NAME;
        portrait.FillWithColors(ColorUtil.RandomColor(), ColorUtil.RandomColor());
        // Drawn after the fill, which would otherwise cover it.
        if (placeholderPersonImage != null) portrait.DrawTextureInsideAtCentre(placeholderPersonImage, FAKE_PORTRAIT_PERSON_HEIGHT);
        // One id serves as both the texture store's key and the player's ImageGUID, which is how
        // the portrait is found from the player record.
        string id = Guid.NewGuid().ToString();
        TextureStoreAccess.StoreTrackedTexture(new JPEGTextureHolder(portrait, id), id);
        return new StandalonePlayerState(FAKE_PLAYER_NAME_PREFIX + zIndex, id, colour, avatar, zIndex);
    }

    /// <summary>
    /// Replaces the whole record with one that has no image id, so a portrait set earlier is lost
    /// and has to be sent again.
    /// </summary>
    internal void SetLocalPlayerDetails(string? zName, string? zAvatarId)
        => stateController.SetLocalPlayerDetails(new StandalonePlayerState(zName, PartyGameCharacterHelper.GetColorForCharacterId(zAvatarId), zAvatarId, localPlayerIndex));
}
