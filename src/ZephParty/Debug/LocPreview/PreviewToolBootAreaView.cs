/*
 * Connects each launch button to the manager's matching flow and offers the buttons only where a
 * preview can be started. Awake registers the listeners once, and the tool's Update then drives
 * visibility through Refresh.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.LocPreview;

/// <summary>One button per previewable kind, each starting its looping preview game.</summary>
public class PreviewToolBootAreaView : Component
{
    public GuiSimpleButtonView? categoriesButton;
    public GuiSimpleButtonView? triviaButton;
    public GuiSimpleButtonView? sortingButton;
    public GuiSimpleButtonView? linkingButton;
    public GuiSimpleButtonView? finaleButton;
    public GuiSimpleButtonView? factButton;

    protected override void Awake()
    {
        // The manager is looked up on each press, not captured here, so it may appear after Awake;
        // a press without one does nothing.
        categoriesButton?.ButtonClickedEvent.RegisterListener(() => DebugLocalisationPreviewManager.Instance?.LaunchCategoriesFlow());
        triviaButton?.ButtonClickedEvent.RegisterListener(() => DebugLocalisationPreviewManager.Instance?.LaunchTriviaFlow());
        sortingButton?.ButtonClickedEvent.RegisterListener(() => DebugLocalisationPreviewManager.Instance?.LaunchSortingFlow());
        linkingButton?.ButtonClickedEvent.RegisterListener(() => DebugLocalisationPreviewManager.Instance?.LaunchLinkingFlow());
        finaleButton?.ButtonClickedEvent.RegisterListener(() => DebugLocalisationPreviewManager.Instance?.LaunchFinaleFlow());
        factButton?.ButtonClickedEvent.RegisterListener(() => DebugLocalisationPreviewManager.Instance?.LaunchFactFlow());
    }

    public void Refresh(bool zPreviewing)
    {
        // Comparing with true turns a missing state manager, app state or GUI state into false,
        // which hides the area.
        bool onInitialScreen = StateManager.Instance?.AppState?.GuiState?.IsScreenOpenAndNotLeaving(eGuiScreenType.INITIAL) == true;
        SceneObject.EnsureActive(onInitialScreen && !zPreviewing);
    }
}
