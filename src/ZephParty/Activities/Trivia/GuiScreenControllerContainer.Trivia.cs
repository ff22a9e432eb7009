/*
 * Creates the trivia answer screen's controller and exposes it to the rest of the program.
 */
using ZephParty.Activities.Trivia;

namespace ZephParty.Gui.Framework;

// The trivia answer screen's controllers.
public partial class GuiScreenControllerContainer
{
    /// <summary>
    /// Null until CreateTriviaControllers has run, so the property must not be read earlier.
    /// </summary>
    private TriviaAnswerScreenController triviaAnswerScreenController = null!;

    partial void CreateTriviaControllers(Func<GuiState> zGuiStateProvider)
    {
        triviaAnswerScreenController = new TriviaAnswerScreenController(zGuiStateProvider);
    }

    public TriviaAnswerScreenController TriviaAnswerScreenController => triviaAnswerScreenController;
}
