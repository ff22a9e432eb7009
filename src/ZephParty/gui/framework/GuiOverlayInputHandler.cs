using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework;

/// <summary>Overlay events: the end of an overlay's intro or outro becomes a mark-complete request. The
/// overlays' own handlers join it with their features.</summary>
public class GuiOverlayInputHandler : InputHandler
{
    private readonly ZephParty.Shell.OptionsOverlayInputHandler optionsOverlayInputHandler = new();
    private readonly ZephParty.Shell.IntroSlidesOverlayInputHandler introSlidesOverlayInputHandler = new();

    public override void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zReference)
    {
        base.SetSystemInterfaceReference(zReference);
        optionsOverlayInputHandler.SetSystemInterfaceReference(zReference);
        introSlidesOverlayInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(ZephParty.Shell.OptionsOverlayInputEventArgs zE) => zE.PerformInputHandlerHandshake(optionsOverlayInputHandler);

    public void HandleEvent(ZephParty.Shell.IntroSlidesOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(introSlidesOverlayInputHandler);

    public void HandleEvent(GuiOverlayFinishedIntroEventArgs zE)
        => SystemInterface.ProcessRequest(new MarkGuiOverlayTransitionCompleteRequest(zE.OverlayType, eTransitionType.IN));

    public void HandleEvent(GuiOverlayFinishedOutroEventArgs zE)
        => SystemInterface.ProcessRequest(new MarkGuiOverlayTransitionCompleteRequest(zE.OverlayType, eTransitionType.OUT));
}
