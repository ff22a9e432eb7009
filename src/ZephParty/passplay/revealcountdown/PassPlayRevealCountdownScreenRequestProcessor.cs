/*
 * Forwards the reveal countdown's timer step, DeltaTime, to its controller, which is looked up
 * anew for each request.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Passplay.Revealcountdown;

public class PassPlayRevealCountdownScreenRequestProcessor : RequestProcessor
{
    private PassPlayRevealCountdownScreenController Controller => SystemInterface.GuiController.Screens.PassPlayRevealCountdownScreenController;

    public void ProcessRequest(PassPlayRevealCountdownUpdateTimerRequest zR) => Controller.UpdateTimer(zR.DeltaTime);
}
