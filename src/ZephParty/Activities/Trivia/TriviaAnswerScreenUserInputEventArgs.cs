using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Activities.Trivia;

/// <summary>Base of the trivia answer screen's touches: the screen handler hands them to the trivia answer handler.</summary>
public abstract class TriviaAnswerScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(TriviaAnswerScreenInputHandler zHandler);
}
