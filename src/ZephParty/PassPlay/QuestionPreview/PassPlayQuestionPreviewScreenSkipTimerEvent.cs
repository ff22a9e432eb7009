/*
 * Signals a click on skip and picks the handler's overload for this event type.
 */
namespace ZephParty.PassPlay.QuestionPreview;

public class PassPlayQuestionPreviewScreenSkipTimerEvent : PassPlayQuestionPreviewScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(PassPlayQuestionPreviewScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
