/*
 * Sends the requests of seven pass-and-play screens to the processor of the screen they belong to.
 * As PassPlayPassScreenRequest shows, a request's first handshake calls the ProcessRequest
 * overload here; the second handshake, given the matching processor, lets the request pick the
 * processor method for its own concrete type. The processors live as long as this object and share
 * one provider. PassOnPassPlayReference must hand that provider out before requests arrive,
 * because a processor finds its controller through it.
 */
using ZephParty.PassPlay.ChoosePowerplay;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Pass;
using ZephParty.PassPlay.QuestionPreview;
using ZephParty.PassPlay.RevealCountdown;
using ZephParty.PassPlay.TeamReady;
using ZephParty.PassPlay.TeamSelect;

namespace ZephParty.Core.Hub;

// The pass-and-play screens' requests.
public partial class GUIRequestProcessor
{
    /// <summary>
    /// A further screen needs three things in this class: a processor field, a line in
    /// PassOnPassPlayReference and a ProcessRequest overload.
    /// </summary>
    private readonly PassPlayPassScreenRequestProcessor passPlayPassScreenRequestProcessor = new();
    private readonly PassPlayFinalPhotoScreenRequestProcessor passPlayFinalPhotoScreenRequestProcessor = new();
    private readonly PassPlayQuestionPreviewScreenRequestProcessor passPlayQuestionPreviewScreenRequestProcessor = new();
    private readonly PassPlayRevealCountdownScreenRequestProcessor passPlayRevealCountdownScreenRequestProcessor = new();
    private readonly PassPlayTeamSelectScreenRequestProcessor passPlayTeamSelectScreenRequestProcessor = new();
    private readonly PassPlayTeamReadyScreenRequestProcessor passPlayTeamReadyScreenRequestProcessor = new();
    private readonly PassPlayChoosePowerplayScreenRequestProcessor passPlayChoosePowerplayScreenRequestProcessor = new();

    /// <summary>
    /// Gives the same provider to the seven processors; one left out would have no SystemInterface
    /// through which to reach its controller.
    /// </summary>
    partial void PassOnPassPlayReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        passPlayPassScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        passPlayFinalPhotoScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        passPlayQuestionPreviewScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        passPlayRevealCountdownScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        passPlayTeamSelectScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        passPlayTeamReadyScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        passPlayChoosePowerplayScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    /// <summary>
    /// The screen's abstract request type selects this overload. A PassPlayPassUpdateTimerRequest,
    /// for example, goes on from here to the pass processor, which adds its DeltaTime to the screen
    /// timer.
    /// </summary>
    public void ProcessRequest(PassPlayPassScreenRequest zR) => zR.PerformProcessorHandshake(passPlayPassScreenRequestProcessor);

    public void ProcessRequest(PassPlayFinalPhotoScreenRequest zR) => zR.PerformProcessorHandshake(passPlayFinalPhotoScreenRequestProcessor);

    public void ProcessRequest(PassPlayQuestionPreviewScreenRequest zR) => zR.PerformProcessorHandshake(passPlayQuestionPreviewScreenRequestProcessor);

    public void ProcessRequest(PassPlayRevealCountdownScreenRequest zR) => zR.PerformProcessorHandshake(passPlayRevealCountdownScreenRequestProcessor);

    public void ProcessRequest(PassPlayTeamSelectScreenRequest zR) => zR.PerformProcessorHandshake(passPlayTeamSelectScreenRequestProcessor);

    public void ProcessRequest(PassPlayTeamReadyScreenRequest zR) => zR.PerformProcessorHandshake(passPlayTeamReadyScreenRequestProcessor);

    public void ProcessRequest(PassPlayChoosePowerplayScreenRequest zR) => zR.PerformProcessorHandshake(passPlayChoosePowerplayScreenRequestProcessor);
}
