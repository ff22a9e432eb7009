using ZephParty.Core.Hub;
using ZephParty.Core.App;
using ZephParty.Party;

namespace ZephParty.Harness;

/// <summary>The automatic profile used when profile entry is skipped.</summary>
public static class SkipProfileHelper
{
    public const string PLAYER_NAME_PREFIX = "PLAYER_";
    public const string PLEXA_NAME_SUFFIX = "_PLEXA";

    /// <summary>Name "PLAYER_" and the local player id, the account name after it, the first character as avatar.</summary>
    public static void SetupSkipProfile(IRequestProcessorControllerProvider zProvider)
    {
        var players = zProvider.PartyController.Game.Players;
        string name = PLAYER_NAME_PREFIX + players.LocalPlayerId;
        players.SetLocalPlayerName(name);
        players.SetLocalPlayerPlexaName(name + PLEXA_NAME_SUFFIX);
        players.SetLocalPlayerAvatar(PartyGameCharacterHelper.GetCharacterIdFromIndex(0));
    }

    /// <summary>Seam: the in-app server's selfies give a player without a portrait one; until then the player
    /// keeps what it has.</summary>
    public static void SetupSkipProfilePortrait(IRequestProcessorControllerProvider zProvider)
    {
    }

    /// <summary>The configured avatar choice when one is set, then a lock request for the player's avatar.</summary>
    public static void SetupSkipProfileAvatar(IRequestProcessorControllerProvider zProvider)
    {
        var game = zProvider.PartyController.Game;
        if (!string.IsNullOrEmpty(PartyGameDebugConfigSingleton.AvatarChoice)) game.Players.SetLocalPlayerAvatar(PartyGameDebugConfigSingleton.AvatarChoice);
        string? avatar = game.Players.LocalPlayerState?.Avatar;
        if (string.IsNullOrEmpty(avatar)) return;
        string requestId = UniqueId.Generate();
        game.Setup.SetAvatarSelectionStage(ePartyAvatarSelectionStage.REQUESTING_LOCK);
        game.Setup.SetTrackedLockRequestID(requestId);
        zProvider.ConsoleConnectivityWorker?.Controller.SendRequestAvatarMessage(avatar, true, requestId);
    }
}
