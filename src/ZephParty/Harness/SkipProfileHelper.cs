using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
using ZephParty.Core.Textures;
using ZephParty.Core.Util;
using ZephParty.Engine.Media;
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Harness;

/// <summary>The automatic profile used when profile entry is skipped.</summary>
public static class SkipProfileHelper
{
    public const string PLAYER_NAME_PREFIX = "PLAYER_";
    public const string PLEXA_NAME_SUFFIX = "_PLEXA";
    public const string AVATAR_REQUEST_ID = "AutoRun_RequestIDInvalid";
    public const int RANDOM_SELFIE_INDEX = 99;
    public const int MADE_UP_SELFIE_SIZE = 10;
    public const string MADE_UP_SELFIE_NAME = "SkipProfileSelfie";

    /// <summary>Name "PLAYER_" and the local player id, the account name after it, the first character as avatar.</summary>
    public static void SetupSkipProfile(IRequestProcessorControllerProvider zProvider)
    {
        var players = zProvider.PartyController.Game.Players;
        string name = PLAYER_NAME_PREFIX + players.LocalPlayerId;
        players.SetLocalPlayerName(name);
        players.SetLocalPlayerPlexaName(name + PLEXA_NAME_SUFFIX);
        players.SetLocalPlayerAvatar(PartyGameCharacterHelper.GetCharacterIdFromIndex(0));
    }

    /// <summary>A player without a portrait gets one: stored, saved as a JPEG and sent to the game server.</summary>
    public static void SetupSkipProfilePortrait(IRequestProcessorControllerProvider zProvider)
    {
        var players = zProvider.PartyController.Game.Players;
        if (!string.IsNullOrEmpty(players.LocalPlayerState?.PlayerPortrait.TextureId)) return;
        var tracking = DebugTextureTracking.Instance;
        if (tracking == null)
        {
            Dbg.LogError("SkipProfileHelper: no texture store; the automatic profile has no portrait");
            return;
        }
        var picture = GetSelfie();
        string id = tracking.StoreBitmapTexture(picture, false);
        DebugTextureOnDiskProvider.SaveImageJPEG(picture, id);
        players.SetLocalPlayerPortraitId(id);
        zProvider.ConsoleConnectivityWorker?.Controller.SendImageResource(ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, id);
    }

    /// <summary>By the debug selfie index: 99 a random stored picture, 0 or more the stored one at it (wrapped),
    /// below 0 a made-up two-colour picture. A stored one that is missing falls back to the made-up one.</summary>
    public static Texture2D GetSelfie()
    {
        int index = PartyGameDebugConfigSingleton.SelfieIndex;
        Texture2D? stored = index == RANDOM_SELFIE_INDEX ? SkipProfileSelfiesHolder.GetRandomSelfie()
            : index >= 0 ? SkipProfileSelfiesHolder.GetSelfie(index) : null;
        return stored ?? MakeUpSelfie();
    }

    private static Texture2D MakeUpSelfie()
    {
        const int size = MADE_UP_SELFIE_SIZE;
        var texture = new Texture2D(size, size, TextureFormat.ARGB32, true) { Name = MADE_UP_SELFIE_NAME };
        texture.FillWithColors(ColorUtil.RandomColor(), ColorUtil.RandomColor());
        return texture;
    }

    /// <summary>The configured avatar choice when one is set, then a lock request for the player's avatar.</summary>
    public static void SetupSkipProfileAvatar(IRequestProcessorControllerProvider zProvider)
    {
        var game = zProvider.PartyController.Game;
        if (!string.IsNullOrEmpty(PartyGameDebugConfigSingleton.AvatarChoice)) game.Players.SetLocalPlayerAvatar(PartyGameDebugConfigSingleton.AvatarChoice);
        string? avatar = game.Players.LocalPlayerState?.Avatar;
        if (string.IsNullOrEmpty(avatar)) return;
        string requestId = AVATAR_REQUEST_ID;
        game.Setup.SetAvatarSelectionStage(ePartyAvatarSelectionStage.REQUESTING_LOCK);
        game.Setup.SetTrackedLockRequestID(requestId);
        zProvider.ConsoleConnectivityWorker?.Controller.SendRequestAvatarMessage(avatar, true, requestId);
    }
}
