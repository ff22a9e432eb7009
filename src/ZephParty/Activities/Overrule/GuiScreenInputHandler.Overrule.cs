/*
 * Plugs the overrule handler into the general screen input handler: it receives the system
 * interface reference, and each overrule event then dispatches itself to it through the handshake.
 */
using ZephParty.Activities.Overrule;
using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework;

// The overrule screen's input.
public partial class GuiScreenInputHandler
{
    private readonly OverruleScreenInputHandler overruleScreenInputHandler = new();

    partial void PassOnOverruleReference(IInputHandlerEventProcessorProvider zReference)
    {
        overruleScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(OverruleScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(overruleScreenInputHandler);
}
