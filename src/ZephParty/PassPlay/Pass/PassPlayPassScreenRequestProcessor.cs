/*
 * Applies timer requests to the pass screen through its controller.
 */
using ZephParty.Core.Hub;
using ZephParty.PassPlay.Requests;

namespace ZephParty.PassPlay.Pass;

public class PassPlayPassScreenRequestProcessor : RequestProcessor
{
    /// <summary>
    /// Looked up on each use, so SystemInterface need only be set before the first request.
    /// </summary>
    private PassPlayPassScreenController Controller => SystemInterface.GuiController.Screens.PassPlayPassScreenController;

    public void ProcessRequest(PassPlayPassUpdateTimerRequest zR) => Controller.UpdateTimer(zR.DeltaTime);
}
