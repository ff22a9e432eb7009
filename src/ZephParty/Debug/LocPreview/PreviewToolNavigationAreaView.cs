/*
 * Lets the user move between preview items, open the list, swap texts for string ids, move the
 * extra details and pause. Button handlers change state held by the manager, the tool or the game
 * server, and keep nothing in the view. Refresh, called from the tool's Update, reads that state
 * back and sets each pair or group of visuals from it.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Harness;
using ZephParty.Party;
using ZephParty.PassPlay;

namespace ZephParty.Debug.LocPreview;

/// <summary>Steps through the preview items and switches the display options.</summary>
public class PreviewToolNavigationAreaView : Component
{
    public GuiSimpleButtonView? previousButton;
    public GuiSimpleButtonView? nextButton;
    public GuiSimpleButtonView? openListButton;
    public SceneObject? listOpenVisual;
    public SceneObject? listClosedVisual;
    public Label? previewedIdLabel;
    public SceneObject? showingStringIdsVisual;
    public SceneObject? notShowingStringIdsVisual;
    public GuiSimpleButtonView? showStringIdsButton;
    public SceneObject? showingExtraTopInfoVisual;
    public SceneObject? showingExtraBottomInfoVisual;
    public SceneObject? notShowingExtraInfoVisual;
    public GuiSimpleButtonView? showExtraInfoButton;
    public SceneObject? pausedVisual;
    public SceneObject? notPausedVisual;
    public GuiSimpleButtonView? pauseButton;

    /// <summary>
    /// Read afresh at each use, so the listeners registered in Awake work with whichever manager
    /// exists when a button is pressed.
    /// </summary>
    private static DebugLocalisationPreviewManager? Manager => DebugLocalisationPreviewManager.Instance;

    protected override void Awake()
    {
        // The index is handed over without a range check: at item 0 this asks for -1, and what
        // happens at the ends is up to ApplyNewItemIndex.
        previousButton?.ButtonClickedEvent.RegisterListener(() => Manager?.ApplyNewItemIndex(Manager.CurrentItemIndex - 1));
        nextButton?.ButtonClickedEvent.RegisterListener(() => Manager?.ApplyNewItemIndex(Manager.CurrentItemIndex + 1));
        // Flips the tool's static flag; the tool passes it back as zListEnabled on its next
        // refresh.
        openListButton?.ButtonClickedEvent.RegisterListener(() => DebugLocalisationPreviewTool.ListEnabled = !DebugLocalisationPreviewTool.ListEnabled);
        showStringIdsButton?.ButtonClickedEvent.RegisterListener(() => Manager?.SetShouldShowStringIdsInsteadOfText(!Manager.GetShouldShowStringIdsInsteadOfText()));
        showExtraInfoButton?.ButtonClickedEvent.RegisterListener(HandleShowExtraInfoPressed);
        pauseButton?.ButtonClickedEvent.RegisterListener(HandlePausePressed);
    }

    public static void HandleShowExtraInfoPressed()
    {
        var manager = Manager;
        manager?.SetExtraDetailsDisplayMode(NextExtraInfoMode(manager.GetExtraDetailsDisplayMode()));
    }

    /// <summary>
    /// Cycles hidden, top, bottom, hidden. The default arm also takes INVALID to NOT_SHOWING, so an
    /// unset mode needs one press more before details appear.
    /// </summary>
    public static eExtraInfoDisplayMode NextExtraInfoMode(eExtraInfoDisplayMode zMode) => zMode switch
    {
        eExtraInfoDisplayMode.NOT_SHOWING => eExtraInfoDisplayMode.SHOWING_AT_TOP,
        eExtraInfoDisplayMode.SHOWING_AT_TOP => eExtraInfoDisplayMode.SHOWING_AT_BOTTOM,
        _ => eExtraInfoDisplayMode.NOT_SHOWING,
    };

    public static void HandlePausePressed()
    {
        // A party game is paused through its server, while pass play has a forced-pause flag on
        // the manager that this toggles. The party check comes first, so the flag is untouched
        // during a party game.
        if (PartyStateEnquiries.IsInGame()) StandalonePartyGameServerSingleton.Instance?.TryToPauseActivity();
        else if (PassPlayStateEnquiries.IsInGame() && Manager is { } manager) manager.SetIsForciblyPausingPassPlay(!manager.GetIsForciblyPausingPassPlay());
    }

    public static bool CheckIfCurrentThingIsPaused()
    {
        // In a party game the server's answer is final and a missing server counts as not paused;
        // the manager's flag is not consulted.
        if (PartyStateEnquiries.IsInGame()) return StandalonePartyGameServerSingleton.Instance?.IsCurrentActivityPaused() ?? false;
        return PassPlayStateEnquiries.IsInSession() && Manager?.GetIsForciblyPausingPassPlay() == true;
    }

    public void Refresh(bool zPreviewing, bool zListEnabled)
    {
        SceneObject.EnsureActive(zPreviewing);
        var manager = Manager;
        // Blank without a manager or current item, so the last id does not stay on screen.
        if (previewedIdLabel != null) previewedIdLabel.Text = manager?.GetCurrentItem()?.Id ?? "";
        listOpenVisual?.EnsureActive(zListEnabled);
        listClosedVisual?.EnsureActive(!zListEnabled);
        bool ids = manager?.GetShouldShowStringIdsInsteadOfText() == true;
        showingStringIdsVisual?.EnsureActive(ids);
        notShowingStringIdsVisual?.EnsureActive(!ids);
        var mode = manager?.GetExtraDetailsDisplayMode();
        showingExtraTopInfoVisual?.EnsureActive(mode == eExtraInfoDisplayMode.SHOWING_AT_TOP);
        showingExtraBottomInfoVisual?.EnsureActive(mode == eExtraInfoDisplayMode.SHOWING_AT_BOTTOM);
        // Takes in null and INVALID as well as NOT_SHOWING, so exactly one of the three states is
        // shown.
        notShowingExtraInfoVisual?.EnsureActive(mode is not (eExtraInfoDisplayMode.SHOWING_AT_TOP or eExtraInfoDisplayMode.SHOWING_AT_BOTTOM));
        // Read back from the game and not remembered from the button press, so the visuals follow
        // the real pause state.
        bool paused = CheckIfCurrentThingIsPaused();
        pausedVisual?.EnsureActive(paused);
        notPausedVisual?.EnsureActive(!paused);
    }
}
