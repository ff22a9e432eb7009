/*
 * A click hands this button's question type to the set-up view; without one nothing happens.
 */
namespace ZephParty.Harness.Setup;

public class DebugServerSetupChoicesQuestionTypeButton : DebugServerSetupButton
{
    public eStandalonePartyQuestionType questionType = eStandalonePartyQuestionType.TRIVIA;

    public override void OnClicked() => setupView?.QuestionTypeChosen(questionType);
}
