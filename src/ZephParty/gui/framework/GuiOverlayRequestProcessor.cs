/*
 * Applies overlay requests to the GUI controller's overlay system. Opening, closing, forcing in
 * and completing a transition are done here, while requests of the options, intro slides, game
 * fact and small camera overlays go on to their own processors. SetSystemInterfaceReference must
 * run first, since both the overlay system and the nested processors depend on it.
 */
using ZephParty.Core.Hub;
using ZephParty.Party.Screens;
using ZephParty.Shell;

namespace ZephParty.Gui.Framework;

/// <summary>Carries out the overlay requests; the overlays with request families of their own get their
/// processors here from their features.</summary>
public class GuiOverlayRequestProcessor : RequestProcessor
{
    private readonly OptionsOverlayRequestProcessor optionsOverlayRequestProcessor = new();
    private readonly IntroSlidesOverlayRequestProcessor introSlidesOverlayRequestProcessor = new();
    private readonly PartyGameFactOverlayRequestProcessor partyGameFactOverlayRequestProcessor = new();
    private readonly Camera.SmallCameraOverlayRequestProcessor smallCameraOverlayRequestProcessor = new();

    /// <summary>
    /// Looked up through the system interface on each use, so it cannot be read before that
    /// reference is set.
    /// </summary>
    private GuiOverlaySystemController OverlaySystem => SystemInterface.GuiController.OverlaySystem;

    /// <summary>
    /// The nested processors get the same reference as this one; a new one must be added here too.
    /// </summary>
    public override void SetSystemInterfaceReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        base.SetSystemInterfaceReference(zRequestProcessorInterface);
        optionsOverlayRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        introSlidesOverlayRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        partyGameFactOverlayRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        smallCameraOverlayRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(IntroSlidesOverlayRequest zR) => zR.PerformProcessorHandshake(introSlidesOverlayRequestProcessor);

    public void ProcessRequest(PartyGameFactOverlayRequest zR) => zR.PerformProcessorHandshake(partyGameFactOverlayRequestProcessor);

    public void ProcessRequest(Camera.SmallCameraOverlayRequest zR) => zR.PerformProcessorHandshake(smallCameraOverlayRequestProcessor);

    /// <summary>
    /// The overlay changes first and the camera check follows, so the check runs against the
    /// updated overlays. Closing and completing a transition keep the same order.
    /// </summary>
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

    /// <summary>
    /// Calls the options processor directly with the base request, where the other three families
    /// go through the request's handshake.
    /// </summary>
    public void ProcessRequest(OptionsOverlayRequest zR) => optionsOverlayRequestProcessor.ProcessRequest(zR);

    public void ProcessRequest(GuiForceOverlayInitialiseRequest zR)
        => OverlaySystem.ForceOverlayTransitionIn(zR.OverlayType, zR.InitialConfiguration);

    public void ProcessRequest(MarkGuiOverlayTransitionCompleteRequest zR)
    {
        OverlaySystem.MarkTransitionComplete(zR.OverlayType, zR.TransitionType);
        EnsureCameraSettingsAreCorrect(false);
    }
}
