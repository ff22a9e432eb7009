/*
 * Turns each closing button's event into requests sent through SystemInterface, with one
 * HandleEvent overload per button. Continuing leaves the session alone, while the other two end it
 * before changing screen.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.PassPlay.Results;

/// <summary>The closing buttons: on to the final photo keeping the session, a new game at team select, or back to
/// the main menu.</summary>
public class PassPlayResultsScreenInputHandler : InputHandler
{
    public void HandleEvent(PassPlayResultsScreenContinueEventArgs zE)
    {
        // Without a session the click is dropped whole: no sound and no screen change.
        if (!PassPlayStateEnquiries.IsInSession()) return;
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, 0f, 0f, false));
        SystemInterface.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, eGuiScreenTransitionType.PASS_PLAY_RESULT_TO_PHOTO,
            eGuiScreenTransitionType.STANDARD_VANILLA, new PassPlayFinalPhotoScreenInitialConfiguration(), GuiChangeScreenRequest.eChangePriority.NORMAL, false));
    }

    public void HandleEvent(PassPlayResultsScreenPlayAgainEventArgs zE)
    {
        // The order matters: the finished session ends before its replacement starts, and the game
        // and its team-select stage are requested before the screen that shows them.
        SystemInterface.ProcessRequest(new PassPlayEndSessionRequest());
        SystemInterface.ProcessRequest(new PassPlayStartSessionRequest());
        SystemInterface.ProcessRequest(new PassPlayCreateGameRequest());
        SystemInterface.ProcessRequest(new PassPlayChangeToSetupStageRequest(ePassPlayGameSetupStage.SELECT_TEAM));
        Change(eGuiScreenType.PASS_PLAY_TEAM_SELECT);
    }

    public void HandleEvent(PassPlayResultsScreenQuitEventArgs zE)
    {
        SystemInterface.ProcessRequest(new PassPlayEndSessionRequest());
        Change(eGuiScreenType.INITIAL);
    }

    /// <summary>
    /// Shared by the two paths that end the session; it passes null as the configuration, whereas
    /// the final photo screen is given one.
    /// </summary>
    private void Change(eGuiScreenType zScreen)
        => SystemInterface.ProcessRequest(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
}
