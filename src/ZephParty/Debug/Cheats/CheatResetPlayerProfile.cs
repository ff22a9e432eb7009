/*
 * Sends three requests in turn through CheatHub, from a button or its key; outside a party session
 * it sends nothing.
 */
using ZephParty.Camera;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;
using ZephParty.Party;
using ZephParty.Party.Requests;

namespace ZephParty.Debug.Cheats;

/// <summary>Starts the profile over from keypad 5 while in a party session.</summary>
public class CheatResetPlayerProfile : Component
{
    protected override void Start() => StaticCheatObject.RegisterForCheat(CheatPaths.DRUX_RESET_PROFILE, ResetProfile, KeyCode.Keypad5);

    public void ResetProfile()
    {
        if (!PartyStateEnquiries.IsInSession()) return;
        // The old choice and its lock are reset before profile creation starts, so the new flow
        // begins after both.
        CheatHub.Process(new PartyGameResetSelectedAvatarRequest());
        CheatHub.Process(new PartyGameResetAvatarLockRequest());
        CheatHub.Process(ProfileFlowHelper.GetPartyGameProfileCreationStartRequest());
    }
}
