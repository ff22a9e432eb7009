using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework.Events;

/// <summary>Base of the events by which a screen view reports the end of its intro or outro.</summary>
public abstract class GuiScreenAnimationEventArgs : GuiAnimationEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler);
}
