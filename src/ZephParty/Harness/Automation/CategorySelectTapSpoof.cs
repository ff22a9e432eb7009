/*
 * Makes a new choice of door at each touch during the category activity: StartTouch refills the
 * tap options from the door list, has SelectOption choose and then lets the base class start the
 * tap. Loop reads the game state, so the choice made in the game ends the repeats and no count is
 * needed.
 */
using ZephParty.Activities;
using ZephParty.Activities.Category;
using ZephParty.Engine.Gui;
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
    /// Looked up again at each read, and null when the name is empty, no world is current or the
    /// object is not found.
    /// </summary>
    public CategorySelectDoorButtonListView? TargetList
        => string.IsNullOrEmpty(targetListHierarchyName) ? null
            : EngineWorld.Current?.FindObject(targetListHierarchyName)?.GetComponent<CategorySelectDoorButtonListView>();

    public override bool Loop
    {
        get
        {
            // The stored flag counts only out of play. In play, -1 means that no category is
            // chosen yet, and a missing category state ends the loop.
            if (!ActivitySpoofStateAccess.InPlay) return loop;
            var category = ActivitySpoofStateAccess.Activity<SelectCategoryPartyActivityState>(ePartyActivityType.SELECT_CATEGORY);
            return category != null && ActivitySpoofStateAccess.ChosenCategoryIndex(category) == -1;
        }
        set => loop = value;
    }

    public void FillTapOptions()
    {
        var list = TargetList;
        // Leaves before the clear, so the earlier options survive when the list cannot be found.
        if (list == null) return;
        tapOptions.Clear();
        // Each door's toolkit widget: the button's own, or the first drawn under it.
        foreach (var button in list.Widgets)
        {
            // Empty entries and doors without a widget are skipped, so there can be fewer options
            // than NUM_DOORS.
            if (button == null) continue;
            var widget = button.SceneObject.GetComponent<Widget>() ?? button.SceneObject.GetComponentInChildren<Widget>(false);
            if (widget != null) tapOptions.Add(widget);
        }
    }

    public override void StartTouch()
    {
        // The choice must be made before the base starts the touch. Outside this activity the base
        // runs with whatever was chosen before.
        if (ActivitySpoofStateAccess.InActivity(ePartyActivityType.SELECT_CATEGORY))
        {
            FillTapOptions();
            SelectOption(NUM_DOORS);
        }
        base.StartTouch();
    }
}
