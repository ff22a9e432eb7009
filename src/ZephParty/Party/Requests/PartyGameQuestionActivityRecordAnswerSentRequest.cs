namespace ZephParty.Party.Requests;

/// <summary>Marks the running question's answer as given where no send request does it (pass-and-play), so the
/// time-out does not fire again.</summary>
public class PartyGameQuestionActivityRecordAnswerSentRequest : PartyGameQuestionActivityRequest
{
    public override void PerformProcessorHandshake(PartyGameQuestionActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
