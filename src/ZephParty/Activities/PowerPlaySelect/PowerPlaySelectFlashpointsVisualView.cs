/*
 * Follows the chosen slot from refresh to refresh and plays the group button's intro or outro when
 * the choice moves to or from kFlashpoints. The last type and its group flag are remembered
 * between calls, so a timeline starts only on a change; the base class then advances it.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The everybody button of the flashpoints power play, the local player among the photos.</summary>
public class PowerPlaySelectFlashpointsVisualView : PowerPlaySelectGroupAreaView
{
    public PowerPlay.PowerType currentPowerPlayType = 0;
    public bool currentlyImplicitTargeting;

    protected override void HandleTargetClicked() => Raise(new PowerPlaySelectAllTargetsSelectedEvent(true));

    protected override void ResetRecordedChoice()
    {
        currentPowerPlayType = 0;
        currentlyImplicitTargeting = false;
    }

    public void RefreshView(AbilityDeploySlot? zChosenSlot, ePowerPlaySelectScreenStage zStage, bool zTargetingAll)
    {
        if (zChosenSlot != null)
        {
            var type = zChosenSlot.PowerPlay;
            if (type != currentPowerPlayType)
            {
                // The flag still holds the previous slot's value here, so it tells whether another
                // group button is being replaced.
                if (type == PowerPlay.PowerType.kFlashpoints) StartTimeline(currentlyImplicitTargeting ? fromGroupAreaIntroTimeline : introTimeline);
                else if (currentPowerPlayType == PowerPlay.PowerType.kFlashpoints)
                    StartTimeline(zTargetingAll ? groupAreaToOtherGroupOutroTimeline : outroTimeline);
            }
            // Recorded after the comparison above; storing it earlier would lose what the choice
            // came from.
            currentlyImplicitTargeting = zTargetingAll;
            currentPowerPlayType = type;
        }
        RefreshGroup(zStage);
    }
}
