/*
 * Adds a question on a click, if a view is set.
 */
namespace ZephParty.Harness.Setup;

public class DebugServerSetupAddQuestionButton : DebugServerSetupButton
{
    public override void OnClicked() => setupView?.AddQuestion();
}
