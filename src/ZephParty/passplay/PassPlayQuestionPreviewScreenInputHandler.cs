/*
 * Turns a tap on skip into a request, leaving the timer change to the request's processor.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Passplay;

public class PassPlayQuestionPreviewScreenInputHandler : InputHandler
{
    public void HandleEvent(PassPlayQuestionPreviewScreenSkipTimerEvent zE) => SystemInterface.ProcessRequest(new PassPlayQuestionPreviewSkipTimerRequest());
}
