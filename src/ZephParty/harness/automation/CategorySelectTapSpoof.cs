/*
 * Refreshes the tap options from the door list when a touch starts, has one selected, then lets
 * the base class carry out the touch. During play, Loop is worked out from the party state instead
 * of the stored flag, so the tapping stops by itself.
 */
using ZephParty.Activities;
using ZephParty.Engine.Scenes;
using ZephParty.Party;

namespace ZephParty.Harness.Automation;

/// <summary>Taps a random category door until a category is chosen.</summary>
public class CategorySelectTapSpoof : FillWidgetOptionsTapSpoof
{
    public const int NUM_DOORS = 4;

    public string targetListHierarchyName = "";

    public string TargetListHierarchyName { get => targetListHierarchyName; set => targetListHierarchyName = value ?? ""; }

    /// <summary>
    /// Searches the current world on each read, so a list that appears later is still found.
    /// </summary>
    public ICategorySelectDoorButtonList? TargetList
        => string.IsNullOrEmpty(targetListHierarchyName) ? null
            : EngineWorld.Current?.FindObject(targetListHierarchyName)?.GetComponent<ICategorySelectDoorButtonList>();

    public override bool Loop
    {
        get
        {
            if (!ActivitySpoofStateAccess.InPlay) return loop;
            var category = ActivitySpoofStateAccess.Activity<SelectCategoryPartyActivityState>(ePartyActivityType.SELECT_CATEGORY);
            // During play a stored loop value has no effect: another activity gives false, and -1
            // means no category is chosen yet.
            return category != null && ActivitySpoofStateAccess.ChosenCategoryIndex(category) == -1;
        }
        set => loop = value;
    }

    public void FillTapOptions()
    {
        var list = TargetList;
        // Without a list the earlier options stay.
        if (list == null) return;
        tapOptions.Clear();
        tapOptions.AddRange(list.Widgets);
    }

    public override void StartTouch()
    {
        if (ActivitySpoofStateAccess.InActivity(ePartyActivityType.SELECT_CATEGORY))
        {
            FillTapOptions();
            SelectOption(NUM_DOORS);
        }
        base.StartTouch();
    }
}
