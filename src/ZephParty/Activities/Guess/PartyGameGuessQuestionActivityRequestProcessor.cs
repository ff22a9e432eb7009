/*
 * Turns guess requests into controller calls: the overload chosen by the request's type unpacks
 * its fields into a single call on the guess controller.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.Guess;

/// <summary>Hands each guess request to the party game's guess controller.</summary>
public class PartyGameGuessQuestionActivityRequestProcessor : RequestProcessor
{
    /// <summary>
    /// Looked up again on each use, so no controller is kept between requests.
    /// </summary>
    private PartyGuessQuestionActivityController Guess => SystemInterface.PartyController.Game.Activity.GuessQuestion;

    public void ProcessRequest(GuessQuestionActivitySetQuestionDetailsRequest zR)
        => Guess.SetGuessQuestion(zR.QuestionText, zR.QuestionId, zR.MinimumValue, zR.MaximumValue, zR.CorrectValue, zR.Interval, zR.Units);

    public void ProcessRequest(GuessQuestionActivitySetVisualDataRequest zR) => Guess.SetGuessQuesionVisualData(zR.GuqData, zR.ResourceNameToGuidMap);

    public void ProcessRequest(GuessQuestionActivitySetAnswerRequest zR) => Guess.SetGuessQuestionChosenAnswer(zR.ChosenAnswer);
}
