/*
 * Shows one of two faces of the continue screen, chosen from the state's mode when the view opens.
 * BeforeFirstRefresh activates the matching holder, and RefreshView then feeds either the fill
 * proportion to the bulb ring or the pressed flag to the continue button. The backdrop is told of
 * a colour change only in continue mode, when the tracker reports a new question colour theme.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;

namespace ZephParty.Party.Screens;

/// <summary>The continue screen: in continue mode the continue button, in start mode the hold-to-start ring under
/// the top bar. The ring is all lit while the screen leaves after the game started.</summary>
public class PartyContinueScreenView : GuiTransitioningScreenView<PartyContinueScreenState>
{
    public const string START_INSTRUCTION = "PartyStartGameInstruction";

    public SceneObject? startButtonHolder;
    public StartGameButtonView? startGameButtonView;
    public SceneObject? continueButtonHolder;
    public PartyContinueButtonToggleView? continueButtonToggleView;
    public ViewValueSunburstView? sunburstView;
    public TopBarViewInstance? topBar;

    private QuestionColourThemeTracker shownTheme;

    public override eGuiScreenType ScreenType => eGuiScreenType.PARTY_CONTINUE;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        sunburstView?.BeforeFirstRefresh(true, false, true);
        // No state is passed in, so the mode is read from the current screen; anything missing
        // gives NONE, which shows the continue side.
        var mode = (GuiController.TryCurrentAppGuiState()?.CurrentScreen as PartyContinueScreenState)?.ScreenMode ?? ePartyContinueScreenMode.NONE;
        bool start = mode == ePartyContinueScreenMode.SHOWING_START_BUTTON;
        continueButtonHolder?.SetActive(!start);
        startButtonHolder?.SetActive(start);
        continueButtonToggleView?.BeforeFirstRefresh();
        if (topBar != null) topBar.SceneObject.SetActive(start);
        if (start)
        {
            topBar?.BeforeFirstRefresh(true);
            topBar?.RefreshInstructions(START_INSTRUCTION);
            return;
        }
        // Remembering the theme now keeps the first refresh from taking it for a change.
        shownTheme.RememberCurrent();
    }

    protected override void RefreshView(PartyContinueScreenState zState)
    {
        base.RefreshView(zState);
        if (zState.ScreenMode == ePartyContinueScreenMode.SHOWING_START_BUTTON)
        {
            // Being in the playing stage while leaving tells a started game from another exit, and
            // lights all the bulbs whatever the fill.
            bool gameStarted = zState.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT && PartyStateEnquiries.IsInGamePlayingStage();
            startGameButtonView?.RefreshView(zState.StartButtonFillProportion, gameStarted);
            sunburstView?.RefreshView(false);
            return;
        }
        continueButtonToggleView?.RefreshToggleState(zState.IsContinueButtonPressed);
        sunburstView?.RefreshView(shownTheme.TakeChange());
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
    }
}
