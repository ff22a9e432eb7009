/*
 * Carries out the fact overlay's requests by passing their values to its controller, which is
 * looked up at each call.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Overlays;

public class PartyGameFactOverlayRequestProcessor : RequestProcessor
{
    private PartyGameFactOverlayController Controller => SystemInterface.GuiController.Overlays.PartyGameFactOverlayController;

    public void ProcessRequest(PartyGameFactOverlaySetModeRequest zR) => Controller.SetMode(zR.Mode);
}
