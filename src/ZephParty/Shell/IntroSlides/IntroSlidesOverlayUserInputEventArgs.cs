/*
 * Passes an event from the general overlay handler on to the intro slides' handler; the general
 * handshake is sealed, so subclasses supply only the typed one.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Shell.IntroSlides;

/// <summary>Base of the intro slides' user input events.</summary>
public abstract class IntroSlidesOverlayUserInputEventArgs : GuiOverlayUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiOverlayInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(IntroSlidesOverlayInputHandler zHandler);
}
