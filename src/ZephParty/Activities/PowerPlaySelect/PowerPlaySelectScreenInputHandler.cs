using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.Shell.Sound;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Turns the power play choice screen's taps into the choice's requests and sounds.</summary>
public class PowerPlaySelectScreenInputHandler : InputHandler
{
    public void HandleEvent(PowerPlaySelectAbilitySelectedEvent zE)
    {
        PlaySound(SoundEvent.eSoundEvent.POWER_PLAY_SELECT_SLOT_SELECT);
        SystemInterface.ProcessRequest(new PartyGameSelectAbilitySelectedRequest(zE.AbilitySlotIndex));
    }

    public void HandleEvent(PowerPlaySelectTargetSelectedEvent zE)
        => SystemInterface.ProcessRequest(new PartyGameSelectTargetSelectedRequest(zE.IsSelected, zE.Target, true));

    public void HandleEvent(PowerPlaySelectTargetSelectedNotConfirmedEvent zE) => PlaySound(SoundEvent.eSoundEvent.POWER_PLAY_SELECT_TARGET);

    /// <summary>Each player of the group in turn; the choice leaves as soon as it is complete, and the rest are then
    /// ignored because the activity is over. One sound for the whole group.</summary>
    public void HandleEvent(PowerPlaySelectAllTargetsSelectedEvent zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY)) return;
        var targets = PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!.Targets.ToArray();
        foreach (var target in targets)
        {
            if (target.IsLocalPlayer && !zE.IncludeLocalPlayer) continue;
            SystemInterface.ProcessRequest(new PartyGameSelectTargetSelectedRequest(true, target.SlotIndex, false));
        }
        PlaySound(SoundEvent.eSoundEvent.POWER_PLAY_CONFIRM_TARGET);
    }

    public void HandleEvent(PowerPlaySelectConfirmButtonClickedEvent zE) => SystemInterface.ProcessRequest(new PartyGameConfirmSelectedRequest());

    private void PlaySound(SoundEvent.eSoundEvent zSound) => SystemInterface.ProcessRequest(new SoundPlayRequest(zSound, 0f, 0f, false));
}
