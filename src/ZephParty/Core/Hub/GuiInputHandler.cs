using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="GuiInputEventArgs"/>: hands each event family on to its own handler.
/// The profile flow, debug server, sound and party game handlers join in their features' folders.</summary>
public partial class GuiInputHandler : InputHandler
{
    private readonly GuiBackEventInputHandler backInputHandler = new();
    private readonly GuiOverlayInputHandler overlayInputHandler = new();
    private readonly GuiScreenInputHandler screenInputHandler = new();

    public override void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zReference)
    {
        base.SetSystemInterfaceReference(zReference);
        backInputHandler.SetSystemInterfaceReference(zReference);
        overlayInputHandler.SetSystemInterfaceReference(zReference);
        screenInputHandler.SetSystemInterfaceReference(zReference);
        PassOnSoundReference(zReference);
        PassOnProfileFlowReference(zReference);
        PassOnDebugServerReference(zReference);
        PassOnPartyGameReference(zReference);
    }

    // Each part passes the interface on to the handlers it owns, in this order.
    partial void PassOnSoundReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnProfileFlowReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnDebugServerReference(IInputHandlerEventProcessorProvider zReference);
    partial void PassOnPartyGameReference(IInputHandlerEventProcessorProvider zReference);

    public void HandleEvent(BackEventArgs zE) => zE.PerformInputHandlerHandshake(backInputHandler);

    public void HandleEvent(GuiOverlayUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(overlayInputHandler);

    public void HandleEvent(GuiOverlayAnimationEventArgs zE) => zE.PerformInputHandlerHandshake(overlayInputHandler);

    public void HandleEvent(GuiScreenAnimationEventArgs zE) => zE.PerformInputHandlerHandshake(screenInputHandler);

    public void HandleEvent(GuiScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(screenInputHandler);
}
