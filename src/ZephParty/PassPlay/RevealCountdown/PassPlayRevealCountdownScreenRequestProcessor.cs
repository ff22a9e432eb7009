/*
 * Carries out the countdown's timer request by handing its time step to the screen controller,
 * which drops it when another screen is current.
 */
using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.RevealCountdown;

public class PassPlayRevealCountdownScreenRequestProcessor : RequestProcessor
{
    private PassPlayRevealCountdownScreenController Controller => SystemInterface.GuiController.Screens.PassPlayRevealCountdownScreenController;

    public void ProcessRequest(PassPlayRevealCountdownUpdateTimerRequest zR) => Controller.UpdateTimer(zR.DeltaTime);
}
