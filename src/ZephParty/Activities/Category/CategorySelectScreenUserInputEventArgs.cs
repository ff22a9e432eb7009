using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Activities.Category;

/// <summary>Base of the category screen's touches: the screen handler hands them to the category screen handler.</summary>
public abstract class CategorySelectScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(CategorySelectScreenInputHandler zHandler);
}
