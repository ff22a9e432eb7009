namespace ZephParty.Harness.Automation;

/// <summary>Keeps touching one given answer, clearing paint and ice on it first, until it is chosen or used up.</summary>
public class TriviaAnswerNonRandomTapSpoof : TriviaAnswerSelectSpoof
{
    public int answerId;

    public int AnswerId { get => answerId; set => answerId = value; }

    public override void SelectNewWidget() => chosenWidgetIndex = answerIndex = answerId;

    public override bool Loop
    {
        get
        {
            if (!ActivitySpoofStateAccess.InPlay) return loop;
            var trivia = Trivia;
            if (trivia != null && (trivia.ChosenAnswerIndex != answerIndex || answerIndex == INVALID_ANSWER_INDEX) && !trivia.IsAnswerConsumed(answerIndex))
                return true;
            answerIndex = INVALID_ANSWER_INDEX;
            return false;
        }
        set => loop = value;
    }
}
