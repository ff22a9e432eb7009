using ZephParty.Party;
using ZephParty.PassPlay;

namespace ZephParty.Activities.Trivia;

/// <summary>Finds the running trivia question of whichever game is in one: the party game's first, else the
/// pass-and-play game's.</summary>
public static class TriviaActivityLookup
{
    /// <summary>The question written to: the party game's while it is in a trivia activity, else the pass-and-play game's.</summary>
    public static IWritableTriviaQuestionPartyActivityState? WritableActivity
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)
            ? PartyStateObtainer.ObtainWritableActivityState<IWritableTriviaQuestionPartyActivityState>(false)
            : PassPlayWritableActivity;

    /// <summary>The results written to, found the same way.</summary>
    public static IWritableTriviaQuestionPartyActivityResultsState? WritableResults
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)
            ? PartyStateObtainer.ObtainWritableActivityResultsState<IWritableTriviaQuestionPartyActivityResultsState>(false)
            : PassPlayWritableResults;

    /// <summary>The question read from: the party game's while a party game runs, else the pass-and-play game's.</summary>
    public static TriviaQuestionPartyActivityState? Activity
        => PartyStateEnquiries.IsInGame()
            ? PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false)
            : PassPlayActivity;

    /// <summary>The question the answer screen shows: the party game's while it is in a trivia activity, else the
    /// pass-and-play game's while that session runs.</summary>
    public static TriviaQuestionPartyActivityState? ShownActivity
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)
            ? PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false)
            : IsPassPlaySession ? PassPlayActivity : null;

    public static bool IsPartySession => PartyStateEnquiries.IsInSession();

    public static bool IsPassPlaySession => PassPlayStateEnquiries.IsInSession();

    private static bool IsPassPlayInActivity => PassPlayStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION);

    public static TriviaQuestionPartyActivityState? PassPlayActivity => PassPlayStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false);

    private static IWritableTriviaQuestionPartyActivityState? PassPlayWritableActivity
        => IsPassPlayInActivity ? PassPlayStateObtainer.ObtainWritableActivityState<IWritableTriviaQuestionPartyActivityState>(false) : null;

    private static IWritableTriviaQuestionPartyActivityResultsState? PassPlayWritableResults
        => IsPassPlayInActivity ? PassPlayStateObtainer.ObtainWritableActivityResultsState<IWritableTriviaQuestionPartyActivityResultsState>(false) : null;

    /// <summary>The running activity's elapsed time and time limit: the party game's when a party session exists, else the pass-and-play game's.</summary>
    public static QuestionPartyActivityState? CurrentQuestion
        => IsPartySession ? PartyStateObtainer.ObtainActivityState<QuestionPartyActivityState>(false) : PassPlayActivity;
}
