using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.Party;

namespace ZephParty.Debug.Cheats;

/// <summary>Clears the power play choice while the power play activity runs.</summary>
public class CheatPowerPlaySelect : Component
{
    public const int NO_SLOT = -1;

    protected override void Awake() => StaticCheatObject.RegisterForCheat(CheatPaths.DEBUG_POWER_PLAY_SELECT_RESET_CHOICE, ResetChoice);

    /// <summary>Seam: the power play select screen has no slot input event yet, so after the check there is nothing
    /// to raise.</summary>
    public void ResetChoice()
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY)) return;
    }
}
