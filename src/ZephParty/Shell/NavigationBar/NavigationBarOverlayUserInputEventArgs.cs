using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Shell.NavigationBar;

/// <summary>The bar's own input event base; nothing raises it, the back button raises the framework's back event.</summary>
public abstract class NavigationBarOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(NavigationBarOverlayInputHandler zHandler);
}
