using ZephParty.Core.Hub;

namespace ZephParty.Party;

/// <summary>Time limit and interaction grace of the running question. Seam: the pass-and-play game's question is
/// served once that game exists; here it is the party game's.</summary>
public class PartyGameQuestionActivityRequestProcessor : RequestProcessor
{
    private PartyActivityController Activity => SystemInterface.PartyController.Game.Activity;

    public void ProcessRequest(PartyGameQuestionActivitySetTimeLimitRequest zR) => Activity.SetTimeLimit(zR.TimeLeft);

    public void ProcessRequest(PartyGameQuestionActivityResetInteractionTimeLeftRequest zR) => Activity.ResetInteractionTimeLeft();

    public void ProcessRequest(PartyGameQuestionActivityCancelInteractionTimeLeftRequest zR) => Activity.CancelInteractionTimeLeft();
}
