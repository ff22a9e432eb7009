using ZephParty.Activities;
using ZephParty.Activities.Trivia;

namespace ZephParty.Party;

/// <summary>Operations on the current activity: the party game's while it is in an activity. Seams: the
/// pass-and-play game's activity, and the controllers of the single activities, come with those features.</summary>
public class PartyActivityController
{
    private readonly PartyTriviaQuestionController triviaQuestion = new();

    private readonly DeployAbilityPartyActivityController deployAbility = new();

    public PartyTriviaQuestionController TriviaQuestion => triviaQuestion;

    public DeployAbilityPartyActivityController DeployAbility => deployAbility;

    public PartyActivityState? Activity => PartyStateEnquiries.IsInActivity() ? PartyStateObtainer.ObtainActivityState<PartyActivityState>(false) : null;

    public IWritablePartyActivityState? WritableActivity => PartyStateEnquiries.IsInActivity() ? PartyStateObtainer.ObtainWritableActivityState<IWritablePartyActivityState>(false) : null;

    private IWritableQuestionPartyActivityState? WritableQuestion => WritableActivity as IWritableQuestionPartyActivityState;

    public IWritablePlayingPartyGameStageState? WritablePlayingStage => PartyStateObtainer.ObtainWritableGamePlayingState(true);

    public void AddToTimeElapsed(float zTimeElapsed)
    {
        var activity = WritableActivity;
        if (activity != null) activity.ElapsedTime += zTimeElapsed;
    }

    public void RecordAnswerSent()
    {
        var question = WritableQuestion;
        if (question != null) question.AnswerSent = true;
    }

    public void SetTimeLimit(float zTimeLimit)
    {
        var question = WritableQuestion;
        if (question != null) question.TimeLimit = zTimeLimit;
    }

    public void ResetInteractionTimeLeft() => WritableQuestion?.ResetInteractionTimeLeft();

    public void CancelInteractionTimeLeft() => WritableQuestion?.CancelInteractionTimeLeft();

    /// <summary>Stored as the playing stage's results while the party game is in an activity, else dropped.</summary>
    public void BuildActivityResultsState()
    {
        var results = PartyActivityStateFactory.BuildResultsState(Activity);
        if (results != null && PartyStateEnquiries.IsInActivity()) WritablePlayingStage!.CurrentActivityResults = results;
    }
}
