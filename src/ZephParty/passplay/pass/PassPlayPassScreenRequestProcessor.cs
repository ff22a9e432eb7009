/*
 * Forwards the pass screen's timer step, DeltaTime, to its controller, which is looked up anew for
 * each request.
 */
using ZephParty.Core.Hub;
using ZephParty.Passplay.Requests;

namespace ZephParty.Passplay.Pass;

public class PassPlayPassScreenRequestProcessor : RequestProcessor
{
    private PassPlayPassScreenController Controller => SystemInterface.GuiController.Screens.PassPlayPassScreenController;

    public void ProcessRequest(PassPlayPassUpdateTimerRequest zR) => Controller.UpdateTimer(zR.DeltaTime);
}
