using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework.Events;

/// <summary>Base of the overlays' user input events; each overlay's own event base picks its handler.</summary>
public abstract class GuiOverlayUserInputEventArgs : GuiUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler);
}
