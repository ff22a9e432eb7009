/*
 * Passes each question request to whichever activity controller is current, chosen anew on each
 * call from the enquiries of the two game modes. The requests do not say which mode they belong
 * to, so that choice is made only in Activity.
 */
using ZephParty.Core.Hub;
using ZephParty.Party.Requests;
using ZephParty.PassPlay;

namespace ZephParty.Party;

/// <summary>Time limit and interaction grace of the running question, of the party game's activity or else the
/// pass-and-play game's.</summary>
public class PartyGameQuestionActivityRequestProcessor : RequestProcessor
{
    /// <summary>
    /// The party game is asked first and wins if both report an activity. When neither does, the
    /// result is null and the ?. calls below drop the request silently.
    /// </summary>
    private PartyActivityController? Activity
        => PartyStateEnquiries.IsInActivity() ? SystemInterface.PartyController.Game.Activity
            : PassPlayStateEnquiries.IsInActivity() ? SystemInterface.PassPlayController.Game.Activity
            : null;

    public void ProcessRequest(PartyGameQuestionActivitySetTimeLimitRequest zR) => Activity?.SetTimeLimit(zR.TimeLeft);

    public void ProcessRequest(PartyGameQuestionActivityResetInteractionTimeLeftRequest zR) => Activity?.ResetInteractionTimeLeft();

    public void ProcessRequest(PartyGameQuestionActivityCancelInteractionTimeLeftRequest zR) => Activity?.CancelInteractionTimeLeft();

    public void ProcessRequest(PartyGameQuestionActivityRecordAnswerSentRequest zR) => Activity?.RecordAnswerSent();
}
