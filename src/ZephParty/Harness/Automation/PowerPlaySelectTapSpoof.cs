/*
 * Refills the inherited tap options with the widgets that the targeting view, found by its scene
 * path, gives for the chosen slot of the activity state.
 */
using ZephParty.Activities;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Automation;

/// <summary>Taps the target widgets the power play select screen shows for the chosen slot.</summary>
public class PowerPlaySelectTapSpoof : AbilitySelectTapSpoof
{
    public PowerPlaySelectTargetingView? TargetList
        => string.IsNullOrEmpty(targetListHierarchyName) ? null
            : EngineWorld.Current?.FindObject(targetListHierarchyName)?.GetComponent<PowerPlaySelectTargetingView>();

    public override void FillTapOptions(DeployAbilityPartyActivityState zState)
    {
        var list = TargetList;
        var slot = ChosenSlot(zState);
        // Returning before the clear keeps the earlier options when the view or slot is missing.
        if (list == null || slot == null) return;
        tapOptions.Clear();
        tapOptions.AddRange(list.GetTargetWidgets(slot));
    }
}
