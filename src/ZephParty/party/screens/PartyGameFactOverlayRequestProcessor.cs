/*
 * Carries out fact overlay requests by passing their values to a controller that is built on first
 * use and then kept.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Screens;

public class PartyGameFactOverlayRequestProcessor : RequestProcessor
{
    private PartyGameFactOverlayController? controller;

    /// <summary>
    /// The lambda looks up GuiState whenever it is called, so the kept controller is not tied to
    /// the state object of its creation.
    /// </summary>
    private PartyGameFactOverlayController Controller => controller ??= new PartyGameFactOverlayController(() => SystemInterface.GuiController.GuiState);

    public void ProcessRequest(PartyGameFactOverlaySetModeRequest zR) => Controller.SetMode(zR.Mode);
}
