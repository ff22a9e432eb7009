/*
 * Ties one door's pictures, label, button and two timelines to a position in the offer. Populate
 * fills the door and stores its position, and a button click then leaves as a choice event
 * carrying that position. Refresh advances one of the two timelines once a choice exists, and
 * HasPlayedChoice lets the list see that the door has been used.
 */
using ZephParty.Core.Localisation;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.Category;

/// <summary>One door of the category screen: the category's name over its door picture. Once a door is chosen the
/// chosen one plays its highlight and the others fade back, each once.</summary>
public class CategorySelectButtonView : WidgetLayoutElement
{
    public Label? categoryLabel;
    public CategoryDoorImageDisplay? doorBaseDisplay;
    public CategoryDoorImageDisplay? doorBorderDisplay;
    public CategoryDoorImageDisplay? doorOverlayDisplay;
    public GuiSimpleButtonView? buttonView;
    public TimelineController? chosenTimeline;
    public TimelineController? otherChosenTimeline;
    public CategorySelectScreenDoorParticleMeshChooser? particleMeshChooser;
    /// <summary>
    /// Stays at -1 until Populate gives the door its place in the offer.
    /// </summary>
    public int categoryIndex = -1;

    private readonly WrappedEvent<GuiUserInputEventArgs> onCategorySelected = new();
    private readonly Action handleClicked;

    public CategorySelectButtonView() => handleClicked = HandleClicked;

    public IListenableEvent<GuiUserInputEventArgs> OnCategorySelected => onCategorySelected;

    public string CategoryText => categoryLabel?.Text ?? "";

    protected override void OnEnable()
    {
        base.OnEnable();
        // Clicks are heard only while the door is enabled; OnDisable removes the same delegate, so
        // enabling again doesn't register it twice.
        buttonView?.ButtonClickedEvent.RegisterListener(handleClicked);
    }

    protected override void OnDisable()
    {
        buttonView?.ButtonClickedEvent.RemoveListener(handleClicked);
        base.OnDisable();
    }

    private void HandleClicked() => onCategorySelected.Trigger(new CategorySelectScreenChoiceSelectedEvent(categoryIndex));

    /// <summary>Whether the door has started its chosen or its other-chosen look.</summary>
    public bool HasPlayedChoice => !(chosenTimeline?.Timeline.isReset ?? true) || !(otherChosenTimeline?.Timeline.isReset ?? true);

    public void Populate(QuestionCategory zCategory, int zIndex)
    {
        // The screen's builder leaves the template door inactive, so a filled door is switched on
        // here.
        SceneObject.SetActive(true);
        RTLHelper.SetLabelText(zCategory.Name, categoryLabel);
        categoryIndex = zIndex;
        doorBaseDisplay?.DisplayDoorBase(zCategory.DoorNumber);
        doorOverlayDisplay?.DisplayDoorBase(zCategory.DoorNumber);
        doorBorderDisplay?.DisplayDoorBorder(zCategory.DoorNumber);
        particleMeshChooser?.SetSparkleMesh(zCategory.DoorNumber);
        FlagAsDirtySinceLastLayout();
    }

    /// <summary>
    /// Meant to be called on every refresh: each call advances the timeline one update. A timeline
    /// neither running nor finished is initialised first; a finished one returns before that, so it
    /// isn't restarted and the door keeps its final look. A missing timeline leaves the door
    /// unchanged.
    /// </summary>
    public void Refresh(bool zChoiceMade, bool zThisChosen)
    {
        if (!zChoiceMade) return;
        var timeline = zThisChosen ? chosenTimeline : otherChosenTimeline;
        if (timeline == null) return;
        var t = timeline.Timeline;
        if (t.HasFinished) return;
        if (!t.IsRunning) timeline.Initialise();
        timeline.UpdateTransition();
        FlagAsDirtySinceLastLayout();
    }
}
