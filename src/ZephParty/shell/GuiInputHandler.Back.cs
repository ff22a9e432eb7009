/*
 * Gives the input handler its back-button part: one back handler receives the processor reference,
 * and each back event performs its handshake with it.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Core.Hub;

// The navigation bar's back button.
public partial class GuiInputHandler
{
    private readonly GuiBackEventInputHandler backInputHandler = new();

    partial void PassOnBackReference(IInputHandlerEventProcessorProvider zReference)
    {
        backInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(BackEventArgs zE) => zE.PerformInputHandlerHandshake(backInputHandler);
}
