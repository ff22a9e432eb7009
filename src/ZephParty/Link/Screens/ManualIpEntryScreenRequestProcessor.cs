/*
 * Applies a set-address request through the screen's controller, which drops it unless the current
 * screen's state accepts an address.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Link.Screens;

public class ManualIpEntryScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(ManualIpEntryScreenSetIpRequest zR) => SystemInterface.GuiController.Screens.ManualIpEntryScreenController.SetIp(zR.Ip);
}
