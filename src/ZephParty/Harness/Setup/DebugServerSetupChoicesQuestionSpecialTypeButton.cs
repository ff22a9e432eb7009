/*
 * A click hands this button's special variant to the set-up view, which takes the choice from
 * there.
 */
namespace ZephParty.Harness.Setup;

public class DebugServerSetupChoicesQuestionSpecialTypeButton : DebugServerSetupButton
{
    public eStandalonePartyQuestionSpecialExtraType specialType = eStandalonePartyQuestionSpecialExtraType.NONE;

    public override void OnClicked() => setupView?.QuestionSpecialTypeChosen(specialType);
}
