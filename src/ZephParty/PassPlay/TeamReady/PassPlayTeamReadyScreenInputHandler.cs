/*
 * Turns the ready event into a row of requests that shuffle the answers, mark the button as
 * pressed, move the game to viewing the question, change the screen and play the click. The order
 * of the requests matters, because the pressed flag is written to whichever screen is current.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.PassPlay.TeamReady;

/// <summary>Ready starts the turn: the answers are shuffled and the question preview opens.</summary>
public class PassPlayTeamReadyScreenInputHandler : InputHandler
{
    public void HandleEvent(PassPlayTeamReadyScreenReadyEventArgs zE)
    {
        // Skipped while testSameQuestion is set, so no shuffle is requested then.
        if (!PassPlayGameConstants.testSameQuestion) SystemInterface.ProcessRequest(new PassPlayShuffleAnswersRequest());
        // Comes before the screen change: the controller finds its state through the current
        // screen and would drop the write once another screen is there.
        SystemInterface.ProcessRequest(new PassPlayTeamReadySetReadyButtonPressedRequest(true));
        SystemInterface.ProcessRequest(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.VIEWING_QUESTION));
        SystemInterface.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.VETO_BUTTON_CLICKED, 0f, 0f, false));
    }
}
