/*
 * Turns the choice screen's two inputs into sounds and requests. Continue and a clicked power play
 * both end in PerformContinueRequests, which moves to the next player, then either ends the game
 * or prompts to pass the device, and changes the screen to match. The order of the requests
 * matters, since later steps read state that earlier ones change.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.PassPlay.ChoosePowerplay;

/// <summary>Continue moves the turn on without a power play; a tapped power play is spent on the other team's next
/// question first. A touch that does not end in a tap only sounds.</summary>
public class PassPlayChoosePowerplayScreenInputHandler : InputHandler
{
    public void HandleEvent(PassPlayChoosePowerplayContinueEventArgs zE)
    {
        PlaySound(SoundEvent.eSoundEvent.CONTINUE_BUTTON_SELECT);
        // Sent before the screen changes, because the controller writes the flag only while this
        // screen is current.
        SystemInterface.ProcessRequest(new PassPlayChoosePowerplaySetContinueButtonPressedRequest(true));
        PerformContinueRequests(false);
    }

    public void HandleEvent(PassPlayChoosePowerplaySelectPowerPlayEventArgs zE)
    {
        switch (zE.SelectionType)
        {
            case PassPlayChoosePowerplaySelectPowerPlayEventArgs.eSelectionType.PRESS:
                PlaySound(SoundEvent.eSoundEvent.POWER_PLAY_SELECT_SLOT_SELECT);
                break;
            case PassPlayChoosePowerplaySelectPowerPlayEventArgs.eSelectionType.CLICK:
                PlaySound(SoundEvent.eSoundEvent.POWER_PLAY_CONFIRM_TARGET);
                // Has to come before the turn moves on in PerformContinueRequests, while the team
                // that chose is still the active one.
                SystemInterface.ProcessRequest(new PassPlaySetNextPowerplayRequest(zE.PowerPlayIndex));
                SystemInterface.ProcessRequest(new PassPlayChoosePowerplaySetSelectedPowerplayRequest(true));
                PerformContinueRequests(true);
                break;
            default:
                Dbg.LogWarning("Unhandled power play selection " + zE.SelectionType);
                break;
        }
    }

    public void PerformContinueRequests(bool zSelectedPP)
    {
        // Outside the playing stage neither the turn nor the screen moves, though the caller's
        // sound and flag requests have already gone out.
        if (!PassPlayStateEnquiries.IsInGamePlayingStage()) return;
        SystemInterface.ProcessRequest(new PassPlayNextPlayerRequest());
        // Read after the next-player request, so that it reflects the turn just taken. A missing
        // playing state counts as not finished.
        bool finished = PassPlayStateObtainer.ObtainGamePlayingState(false)?.Finished ?? false;
        eGuiScreenType next;
        if (finished)
        {
            SystemInterface.ProcessRequest(new PassPlayEndGameRequest());
            next = eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN;
        }
        else
        {
            SystemInterface.ProcessRequest(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.PROMPTING_TO_PASS));
            next = eGuiScreenType.PASS_PLAY_PASS;
        }
        // Only the outro depends on how the player left; the next screen depends on whether the
        // game is finished.
        var outro = zSelectedPP ? eGuiScreenTransitionType.PASS_PLAY_POWERPLAY_SELECT : eGuiScreenTransitionType.PASS_PLAY_POWERPLAY_CONTINUE;
        SystemInterface.ProcessRequest(new GuiChangeScreenRequest(next, outro, eGuiScreenTransitionType.STANDARD_VANILLA, null,
            GuiChangeScreenRequest.eChangePriority.NORMAL, false));
    }

    private void PlaySound(SoundEvent.eSoundEvent zSound) => SystemInterface.ProcessRequest(new SoundPlayRequest(zSound, 0f, 0f, false));
}
