using ZephParty.Core.Hub;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Gui.Framework;

/// <summary>Carries out the overlay requests; the overlays with request families of their own get their
/// processors from their features, in their features' folders.</summary>
public partial class GuiOverlayRequestProcessor : RequestProcessor
{
    private GuiOverlaySystemController OverlaySystem => SystemInterface.GuiController.OverlaySystem;

    public override void SetSystemInterfaceReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        base.SetSystemInterfaceReference(zRequestProcessorInterface);
        PassOnShellReference(zRequestProcessorInterface);
        PassOnPartyReference(zRequestProcessorInterface);
        PassOnCameraReference(zRequestProcessorInterface);
    }

    // Each part passes the interface on to the processors it owns, in this order.
    partial void PassOnShellReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnPartyReference(IRequestProcessorControllerProvider zRequestProcessorInterface);
    partial void PassOnCameraReference(IRequestProcessorControllerProvider zRequestProcessorInterface);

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

    public void ProcessRequest(GuiForceOverlayInitialiseRequest zR)
        => OverlaySystem.ForceOverlayTransitionIn(zR.OverlayType, zR.InitialConfiguration);

    public void ProcessRequest(MarkGuiOverlayTransitionCompleteRequest zR)
    {
        OverlaySystem.MarkTransitionComplete(zR.OverlayType, zR.TransitionType);
        EnsureCameraSettingsAreCorrect(false);
    }
}
