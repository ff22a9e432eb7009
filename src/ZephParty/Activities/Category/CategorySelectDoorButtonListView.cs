/*
 * Spawns the doors, fills them from the offer and merges their taps into one event. Populate runs
 * before the screen's first refresh and decides whether existing doors can be reused. Refresh then
 * passes the chosen position to the doors, which play their own timelines. OnViewBuilt and
 * OnViewDestroyed keep the relay registrations and the cached button list in step with the spawned
 * doors.
 */
using ZephParty.Gui.Layout;
using ZephParty.Gui.Widgets;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Framework.Events;
using ZephParty.Core.Util;

namespace ZephParty.Activities.Category;

/// <summary>The row of doors, one per offered category in the console's order; relays every door's tap.</summary>
public class CategorySelectDoorButtonListView : GuiSpawningLayoutList<CategorySelectButtonView>
{
    private readonly WrappedEvent<GuiUserInputEventArgs> categoryClickedEvent = new();
    private readonly Action<GuiUserInputEventArgs> relay;
    /// <summary>
    /// Null means not collected yet; building or destroying a door resets it, so the next read
    /// collects from the current doors.
    /// </summary>
    [NonSerialized] private List<GuiAbstractButtonView>? widgets;

    public CategorySelectDoorButtonListView() => relay = categoryClickedEvent.Trigger;

    public IListenableEvent<GuiUserInputEventArgs> CategoryClickedEvent => categoryClickedEvent;

    /// <summary>The doors' buttons, collected on first use, for scripted taps.</summary>
    public IReadOnlyList<GuiAbstractButtonView> Widgets
    {
        get
        {
            if (widgets == null)
            {
                widgets = new List<GuiAbstractButtonView>();
                foreach (var v in Views)
                    if (v.buttonView != null) widgets.Add(v.buttonView);
            }
            return widgets;
        }
    }

    public void Populate(IReadOnlyList<QuestionCategory> zCategories)
    {
        // Doors that played the last round's choice keep its highlight and dimming: a new offer starts on fresh doors.
        if (HasPlayedAChoice()) BuildViews(zCategories.Count);
        else BuildViewsIfNeeded(zCategories.Count);
        // Requests the base and border pictures for the whole offer before any door is told to
        // show one. Without an image manager this step is skipped.
        var images = ControlledImageResourceManager.Instance;
        if (images != null)
            for (int i = 0; i < zCategories.Count; i++)
            {
                images.Prefetch(CategoryDoorImageDisplay.GetPathForDoorBaseImage(zCategories[i].DoorNumber));
                images.Prefetch(CategoryDoorImageDisplay.GetPathForDoorBorderImage(zCategories[i].DoorNumber));
            }
        // Stops at the shorter of the two lists, so neither index can overrun.
        for (int i = 0; i < Views.Count && i < zCategories.Count; i++)
        {
            var view = Views[i];
            view.Populate(zCategories[i], i);
            // With a template named Door, a category called Music gives the scene object the name
            // Door_Music.
            view.SceneObject.Name = (templateToClone?.SceneObject.Name ?? "Door") + "_" + zCategories[i].Name;
        }
        FlagAsDirtySinceLastLayout();
    }

    /// <summary>
    /// One used door is enough to make Populate rebuild the whole row.
    /// </summary>
    private bool HasPlayedAChoice()
    {
        for (int i = 0; i < Views.Count; i++)
            if (Views[i].HasPlayedChoice) return true;
        return false;
    }

    /// <summary>The chosen position, or none before the choice.</summary>
    public void Refresh(int? zChosenIndex)
    {
        // A null choice equals no index, so before the choice the doors get false twice and stay
        // as they are. With 2 chosen out of four, door 2 plays its chosen look and doors 0, 1 and
        // 3 the other one.
        for (int i = 0; i < Views.Count; i++) Views[i].Refresh(zChosenIndex.HasValue, zChosenIndex == i);
    }

    protected override void OnViewBuilt(CategorySelectButtonView zView)
    {
        widgets = null;
        zView.OnCategorySelected.RegisterListener(relay);
    }

    protected override void OnViewDestroyed(CategorySelectButtonView zView)
    {
        widgets = null;
        zView.OnCategorySelected.RemoveListener(relay);
    }
}
