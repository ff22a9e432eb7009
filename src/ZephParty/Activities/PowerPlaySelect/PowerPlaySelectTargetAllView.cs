/*
 * Decides when the button for all other players enters and leaves, and which timeline carries each
 * change. visualState makes a timeline start once per change rather than on each refresh, and
 * currentPowerPlayType holds the type from the previous aiming refresh. Outside SELECTING_TARGET,
 * or with no chosen slot, both keep their values and only the group refresh runs.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The every-other-player button: in while such a power play is being aimed, out for a single-target one.</summary>
public class PowerPlaySelectTargetAllView : PowerPlaySelectGroupAreaView
{
    public enum eVisualState
    {
        NONE = 0,
        IN = 1,
        OUT = 2,
    }

    public eVisualState visualState = eVisualState.NONE;
    public PowerPlay.PowerType currentPowerPlayType = 0;

    public override void BeforeFirstRefresh(IReadOnlyList<AbilityDeployTarget> zTargets)
        => base.BeforeFirstRefresh(zTargets.Where(zT => !zT.IsLocalPlayer).ToList());

    protected override void HandleTargetClicked() => Raise(new PowerPlaySelectAllTargetsSelectedEvent(false));

    protected override void ResetRecordedChoice()
    {
        visualState = eVisualState.NONE;
        currentPowerPlayType = 0;
    }

    public void RefreshView(ePowerPlaySelectScreenStage zStage, bool zTargetingAll, AbilityDeploySlot? zChosenSlot)
    {
        if (zStage == ePowerPlaySelectScreenStage.SELECTING_TARGET && zChosenSlot != null)
        {
            var type = zChosenSlot.PowerPlay;
            if (type != PowerPlay.PowerType.kFlashpoints && zTargetingAll)
            {
                if (visualState != eVisualState.IN)
                {
                    visualState = eVisualState.IN;
                    // currentPowerPlayType is still the previous type here: going from
                    // kFlashpoints to a power play that targets all uses
                    // fromGroupAreaIntroTimeline, any other change uses introTimeline.
                    StartTimeline(currentPowerPlayType == PowerPlay.PowerType.kFlashpoints ? fromGroupAreaIntroTimeline : introTimeline);
                }
            }
            else if (type != PowerPlay.PowerType.kFlashpoints)
            {
                // Only a button that came in goes out; from NONE or OUT a single-target power play
                // starts nothing.
                if (visualState == eVisualState.IN)
                {
                    visualState = eVisualState.OUT;
                    StartTimeline(outroTimeline);
                }
            }
            else if (visualState == eVisualState.IN)
            {
                visualState = eVisualState.OUT;
                StartTimeline(groupAreaToOtherGroupOutroTimeline);
            }
            // Must follow the branches above, which compare the new type with the old one.
            currentPowerPlayType = type;
        }
        RefreshGroup(zStage);
    }
}
