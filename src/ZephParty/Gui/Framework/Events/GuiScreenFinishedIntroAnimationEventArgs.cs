/*
 * Reports a finished screen intro, selecting the screen handler's overload by class.
 */
namespace ZephParty.Gui.Framework.Events;

public class GuiScreenFinishedIntroAnimationEventArgs : GuiScreenAnimationEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
