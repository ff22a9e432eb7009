/*
 * Routes category screen input to its own handler, where the event's handshake selects the
 * overload for its concrete type.
 */
using ZephParty.Activities.Category;
using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework;

// The category choice screen's input.
public partial class GuiScreenInputHandler
{
    private readonly CategorySelectScreenInputHandler categorySelectScreenInputHandler = new();

    partial void PassOnCategoryReference(IInputHandlerEventProcessorProvider zReference)
    {
        // The handler sends its requests through this reference, so it must be set before the
        // first tap.
        categorySelectScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    public void HandleEvent(CategorySelectScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(categorySelectScreenInputHandler);
}
