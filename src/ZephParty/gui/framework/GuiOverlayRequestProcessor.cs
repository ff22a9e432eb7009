using ZephParty.Core.Hub;
using ZephParty.Party.Screens;

namespace ZephParty.Gui.Framework;

/// <summary>Carries out the overlay requests; the overlays with request families of their own get their
/// processors here from their features.</summary>
public class GuiOverlayRequestProcessor : RequestProcessor
{
    private readonly PartyGameFactOverlayRequestProcessor partyGameFactOverlayRequestProcessor = new();

    private GuiOverlaySystemController OverlaySystem => SystemInterface.GuiController.OverlaySystem;

    public override void SetSystemInterfaceReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        base.SetSystemInterfaceReference(zRequestProcessorInterface);
        partyGameFactOverlayRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(PartyGameFactOverlayRequest zR) => zR.PerformProcessorHandshake(partyGameFactOverlayRequestProcessor);

    public void ProcessRequest(GuiOpenOverlayRequest zR)
    {
        OverlaySystem.EnsureOverlayOpen(zR.OverlayType, zR.InitialConfiguration);
        EnsureCameraSettingsAreCorrect(false);
    }

    public void ProcessRequest(GuiCloseOverlayRequest zR)
    {
        OverlaySystem.EnsureOverlayClosed(zR.OverlayType, false);
        EnsureCameraSettingsAreCorrect(false);
    }

    // Seam: the options overlay's feature changes its mode.
    public void ProcessRequest(ZephParty.Shell.OptionsOverlayRequest zR)
    {
    }

    public void ProcessRequest(GuiForceOverlayInitialiseRequest zR)
        => OverlaySystem.ForceOverlayTransitionIn(zR.OverlayType, zR.InitialConfiguration);

    public void ProcessRequest(MarkGuiOverlayTransitionCompleteRequest zR)
    {
        OverlaySystem.MarkTransitionComplete(zR.OverlayType, zR.TransitionType);
        EnsureCameraSettingsAreCorrect(false);
    }
}
