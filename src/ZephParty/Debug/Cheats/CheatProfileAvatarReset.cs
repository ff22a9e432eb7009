/*
 * Offers a button that acts only during the game set-up stage and sends two requests through
 * CheatHub.
 */
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.Party;
using ZephParty.Party.Requests;

namespace ZephParty.Debug.Cheats;

/// <summary>Unlocks and clears the chosen avatar during the game set-up.</summary>
public class CheatProfileAvatarReset : Component
{
    protected override void Awake() => StaticCheatObject.RegisterForCheat(CheatPaths.DEBUG_PROFILE_AVATAR_SELECT_RESET, ResetAvatar);

    public void ResetAvatar()
    {
        if (!PartyStateEnquiries.IsInGameSetupStage()) return;
        // The lock is reset first, so the selection after it is processed with that request
        // already handled.
        CheatHub.Process(new PartyGameResetAvatarLockRequest());
        CheatHub.Process(new PartyGameRecordAvatarSelectedRequest(""));
    }
}
