/*
 * Reports a finished screen outro along with the transition type it was given; the handshake
 * selects the screen handler's overload for this class.
 */
namespace ZephParty.Gui.Framework.Events;

public class GuiScreenFinishedOutroAnimationEventArgs : GuiScreenAnimationEventArgs
{
    public GuiScreenFinishedOutroAnimationEventArgs(eGuiScreenTransitionType zIntroType)
    {
        IntroType = zIntroType;
    }

    /// <summary>The leaving state's transition type (the outro type).</summary>
    public eGuiScreenTransitionType IntroType { get; set; }

    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
