using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

/// <summary>Base of the options overlay's user input events.</summary>
public abstract class OptionsOverlayInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(OptionsOverlayInputHandler zHandler);
}
