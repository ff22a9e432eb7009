/*
 * Carries out the pass screen's timer requests by handing their time step to the screen's
 * controller.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Passplay;

public class PassPlayPassScreenRequestProcessor : RequestProcessor
{
    /// <summary>
    /// Looked up on each use, so the controllers may be created after this processor.
    /// </summary>
    private PassPlayPassScreenController Controller => SystemInterface.GuiController.Screens.PassPlayPassScreenController;

    public void ProcessRequest(PassPlayPassUpdateTimerRequest zR) => Controller.UpdateTimer(zR.DeltaTime);
}
