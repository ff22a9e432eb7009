using ZephParty.Activities.Category;
using ZephParty.Activities.Overrule;
using ZephParty.Activities;
using ZephParty.Activities.Guess;
using ZephParty.Activities.Link;
using ZephParty.Activities.Sort;
using ZephParty.Activities.Trivia;
using ZephParty.PassPlay;

namespace ZephParty.Party;

/// <summary>Operations on the current activity: the party game's while it is in an activity, else the
/// pass-and-play game's while that one is, else none. Every instance acts on that same activity, so the party
/// game's and the pass-and-play game's controllers are interchangeable. Holds no state. Seams: the controllers of
/// the single activities other than trivia come with those activities.</summary>
public class PartyActivityController
{
    private readonly PartyTriviaQuestionController triviaQuestion = new();

    private readonly DeployAbilityPartyActivityController deployAbility = new();

    private readonly PartyCategorySelectActivityController categorySelect = new();

    private readonly PartyOverruleActivityController overrule = new();

    private readonly PartyGuessQuestionActivityController guessQuestion = new();

    public PartyTriviaQuestionController TriviaQuestion => triviaQuestion;

    public DeployAbilityPartyActivityController DeployAbility => deployAbility;

    public PartyCategorySelectActivityController CategorySelect => categorySelect;

    public PartyOverruleActivityController Overrule => overrule;

    public PartyGuessQuestionActivityController GuessQuestion => guessQuestion;

    private readonly PartyLinkQuestionActivityController linkQuestion = new();

    public PartyLinkQuestionActivityController LinkQuestion => linkQuestion;

    private readonly PartySortQuestionActivityController sortQuestion = new();

    public PartySortQuestionActivityController SortQuestion => sortQuestion;

    public PartyActivityState? Activity
    {
        get
        {
            if (PartyStateEnquiries.IsInActivity()) return PartyStateObtainer.ObtainActivityState<PartyActivityState>(false);
            if (PassPlayStateEnquiries.IsInActivity()) return PassPlayStateObtainer.ObtainActivityState<PartyActivityState>(false);
            return null;
        }
    }

    public IWritablePartyActivityState? WritableActivity
    {
        get
        {
            if (PartyStateEnquiries.IsInActivity()) return PartyStateObtainer.ObtainWritableActivityState<IWritablePartyActivityState>(false);
            if (PassPlayStateEnquiries.IsInActivity()) return PassPlayStateObtainer.ObtainWritableActivityState<IWritablePartyActivityState>(false);
            return null;
        }
    }

    private IWritableQuestionPartyActivityState? WritableQuestion => WritableActivity as IWritableQuestionPartyActivityState;

    public IWritablePlayingPartyGameStageState? WritablePlayingStage => PartyStateObtainer.ObtainWritableGamePlayingState(true);

    public IWritablePassPlayGamePlayingState? WritablePassPlayGamePlayingState => PassPlayStateObtainer.ObtainWritableGamePlayingState(true);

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

    /// <summary>Stored with the game that is in the activity; with no activity nothing is built or stored.</summary>
    public void BuildActivityResultsState()
    {
        var results = PartyActivityStateFactory.BuildResultsState(Activity);
        if (results == null) return;
        if (PartyStateEnquiries.IsInActivity()) WritablePlayingStage!.CurrentActivityResults = results;
        else if (PassPlayStateEnquiries.IsInActivity()) WritablePassPlayGamePlayingState!.CurrentActivityResults = results;
    }
}
