/*
 * Turns share screen events into requests, sent one after another through SystemInterface. The
 * share button's event brings its screen rectangle, which goes on to the sharing request; the
 * other buttons arrive as one event type and are told apart by their action.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.PassPlay.Share;

/// <summary>Share, play again and exit on the share screen; play again and exit end the session first.</summary>
public class PassPlayShareScreenInputHandler : InputHandler
{
    public void HandleEvent(PassPlayShareScreenShareButtonClickedEventArgs zE)
    {
        PlaySound(SoundEvent.eSoundEvent.PROFILE_NAME_APPEAR);
        SystemInterface.ProcessRequest(new SharePassPlayResultsRequest(zE.ButtonScreenRect));
    }

    public void HandleEvent(PassPlayShareScreenActionEventArgs zE)
    {
        switch (zE.Action)
        {
            // The order matters: the old session ends before a new one starts, the game is created
            // after that, and its setup stage is set to team selection before the matching screen
            // is asked for.
            case PassPlayShareScreenActionEventArgs.eAction.PLAY_AGAIN:
                PlaySound(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
                SystemInterface.ProcessRequest(new PassPlayEndSessionRequest());
                SystemInterface.ProcessRequest(new PassPlayStartSessionRequest());
                SystemInterface.ProcessRequest(new PassPlayCreateGameRequest());
                SystemInterface.ProcessRequest(new PassPlayChangeToSetupStageRequest(ePassPlayGameSetupStage.SELECT_TEAM));
                ChangeScreen(eGuiScreenType.PASS_PLAY_TEAM_SELECT);
                break;
            case PassPlayShareScreenActionEventArgs.eAction.EXIT:
                SystemInterface.ProcessRequest(new PassPlayEndSessionRequest());
                ChangeScreen(eGuiScreenType.INITIAL);
                break;
            // Listed without a request so that this known action does not fall to the default
            // branch and get logged as unhandled.
            case PassPlayShareScreenActionEventArgs.eAction.SHARE_UNLOCK:
                break;
            default:
                zE.Action.LogUnhandledError();
                break;
        }
    }

    private void PlaySound(SoundEvent.eSoundEvent zSound) => SystemInterface.ProcessRequest(new SoundPlayRequest(zSound, 0f, 0f, false));

    private void ChangeScreen(eGuiScreenType zScreen)
        => SystemInterface.ProcessRequest(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
}
