/*
 * Turns the skip event into a new skip-timer request; the event's own content is not read.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Passplay.Questionpreview;

public class PassPlayQuestionPreviewScreenInputHandler : InputHandler
{
    public void HandleEvent(PassPlayQuestionPreviewScreenSkipTimerEvent zE) => SystemInterface.ProcessRequest(new PassPlayQuestionPreviewSkipTimerRequest());
}
