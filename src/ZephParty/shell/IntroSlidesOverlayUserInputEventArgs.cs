using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

/// <summary>Base of the intro slides' user input events.</summary>
public abstract class IntroSlidesOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(IntroSlidesOverlayInputHandler zHandler);
}
