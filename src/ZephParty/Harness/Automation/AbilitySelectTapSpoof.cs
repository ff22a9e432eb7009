/*
 * Drives taps on the targets of a power play. StartTouch has FillTapOptions gather the widgets,
 * picks an option from the chosen slot's valid targets and then lets the base class touch, while
 * Loop compares the party state with the slot's target count to tell whether more taps are wanted.
 */
using ZephParty.Activities;
using ZephParty.Party;

namespace ZephParty.Harness.Automation;

/// <summary>Taps power play targets while the chosen slot wants more of them.</summary>
public class AbilitySelectTapSpoof : FillWidgetOptionsTapSpoof
{
    /// <summary>The most targets a selection counts.</summary>
    public const int MAX_TARGETS_PASSED = 5;

    public string targetListHierarchyName = "";

    public string TargetListHierarchyName { get => targetListHierarchyName; set => targetListHierarchyName = value ?? ""; }

    /// <summary>
    /// In play, a missing activity state stops the loop and a chosen slot decides by count: 1
    /// target picked of 2 gives true, 2 of 2 false. Outside play, or with no slot chosen, the
    /// stored value answers.
    /// </summary>
    public override bool Loop
    {
        get
        {
            if (!ActivitySpoofStateAccess.InPlay) return loop;
            var state = ActivitySpoofStateAccess.Activity<DeployAbilityPartyActivityState>(ePartyActivityType.DEPLOY_ABILITY);
            if (state == null) return false;
            var slot = ChosenSlot(state);
            if (slot == null) return loop;
            return state.Choice.TargetSlotIndices.Count < slot.TargetCount;
        }
        set => loop = value;
    }

    /// <summary>
    /// Null when the index is negative or past the end of the slot list.
    /// </summary>
    protected static AbilityDeploySlot? ChosenSlot(DeployAbilityPartyActivityState zState)
    {
        int i = zState.Choice.AbilitySlotIndex;
        return i >= 0 && i < zState.AbilitySlots.Count ? zState.AbilitySlots[i] : null;
    }

    /// <summary>Fills the target widgets from the screen; nothing here.</summary>
    public virtual void FillTapOptions(DeployAbilityPartyActivityState zState)
    {
    }

    public override void StartTouch()
    {
        var state = ActivitySpoofStateAccess.Activity<DeployAbilityPartyActivityState>(ePartyActivityType.DEPLOY_ABILITY);
        if (state != null)
        {
            FillTapOptions(state);
            // Runs after the options are filled; 7 valid targets pass 5, and 3 pass 3.
            if (ChosenSlot(state) is { } slot) SelectOption(Math.Min(slot.ValidTargetIndices.Count, MAX_TARGETS_PASSED));
        }
        base.StartTouch();
    }
}
