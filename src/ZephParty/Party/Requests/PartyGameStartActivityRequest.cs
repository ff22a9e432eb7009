/*
 * Names the activity to start and leaves the rest to the game flow processor; nothing here checks
 * that a game is running.
 */
namespace ZephParty.Party.Requests;

/// <summary>Starts an activity in whichever game is running.</summary>
public class PartyGameStartActivityRequest : PartyGameFlowRequest
{
    public PartyGameStartActivityRequest(ePartyActivityType zActivity)
    {
        Activity = zActivity;
    }

    public ePartyActivityType Activity { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
