/*
 * Turns the skip event into a skip request and passes it on for processing.
 */
using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.QuestionPreview;

public class PassPlayQuestionPreviewScreenInputHandler : InputHandler
{
    public void HandleEvent(PassPlayQuestionPreviewScreenSkipTimerEvent zE) => SystemInterface.ProcessRequest(new PassPlayQuestionPreviewSkipTimerRequest());
}
