/*
 * Carries out the preview's timer requests by forwarding them to the screen's controller, which is
 * looked up afresh for each request.
 */
using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.QuestionPreview;

public class PassPlayQuestionPreviewScreenRequestProcessor : RequestProcessor
{
    private PassPlayQuestionPreviewScreenController Controller => SystemInterface.GuiController.Screens.PassPlayQuestionPreviewScreenController;

    public void ProcessRequest(PassPlayQuestionPreviewUpdateTimerRequest zR) => Controller.UpdateTimer(zR.DeltaTime);

    public void ProcessRequest(PassPlayQuestionPreviewSkipTimerRequest zR) => Controller.SkipTimer();
}
