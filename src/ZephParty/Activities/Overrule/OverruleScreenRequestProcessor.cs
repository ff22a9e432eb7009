/*
 * Passes the closing status to the overrule screen controller, which decides whether to store it.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.Overrule;

public class OverruleScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(OverruleScreenSetLastStatusRequest zR) => SystemInterface.GuiController.Screens.OverruleScreenController.SetLastStatus(zR.Status);
}
