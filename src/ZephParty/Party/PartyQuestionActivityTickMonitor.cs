using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Party.Requests;
using ZephParty.PassPlay;

namespace ZephParty.Party;

/// <summary>Raises the question time-out every frame in which the question's time is up and its answer not sent;
/// in the party game a drag's interaction grace must have run out too.</summary>
public class PartyQuestionActivityTickMonitor : TickMonitor
{
    // Raised every frame while it applies: one request, kept.
    private readonly PartyGameQuestionActivityTimeoutRequest timeoutRequest = new();

    public override bool ShouldRun => PartyStateEnquiries.IsInQuestionActivity() || PassPlayStateEnquiries.IsInQuestionActivity();

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        bool timedOut;
        if (PartyStateEnquiries.IsInSession())
        {
            var question = PartyStateObtainer.ObtainActivityState<QuestionPartyActivityState>(false);
            timedOut = question != null && question.TimeLeft <= 0f && !question.AnswerSent && question.InteractionTimeLeft <= 0f;
        }
        else if (PassPlayStateEnquiries.IsInSession())
        {
            var question = PassPlayStateObtainer.ObtainActivityState<QuestionPartyActivityState>(false);
            timedOut = question != null && question.TimeLeft <= 0f && !question.AnswerSent;
        }
        else return;
        if (timedOut) zRequestProcessor.ProcessRequest(timeoutRequest);
    }
}
