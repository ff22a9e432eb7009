/*
 * Routes trivia answer screen input to one dedicated handler, which gets its event processor
 * provider through PassOnTriviaReference.
 */
using ZephParty.Activities.Trivia;
using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework;

// The trivia answer screen's input.
public partial class GuiScreenInputHandler
{
    private readonly TriviaAnswerScreenInputHandler triviaAnswerScreenInputHandler = new();

    partial void PassOnTriviaReference(IInputHandlerEventProcessorProvider zReference)
    {
        triviaAnswerScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    /// <summary>
    /// The event receives the handler and makes the matching call on it itself.
    /// </summary>
    public void HandleEvent(TriviaAnswerScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(triviaAnswerScreenInputHandler);
}
