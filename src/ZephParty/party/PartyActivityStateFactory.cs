using ZephParty.Activities;

namespace ZephParty.Party;

/// <summary>Builds each activity's state and results records. Seam: the other activities' classes come with those
/// activities; until then their types build no record, which the flow treats as an activity type outside the table.</summary>
public static class PartyActivityStateFactory
{
    public static PartyActivityState? Build(ePartyActivityType zActivityType) => zActivityType switch
    {
        ePartyActivityType.TRIVIA_QUESTION => new TriviaQuestionPartyActivityState(),
        _ => null,
    };

    public static PartyActivityResultsState? BuildResultsState(PartyActivityState? zActivity) => zActivity switch
    {
        TriviaQuestionPartyActivityState trivia => new TriviaQuestionPartyActivityResultsState(trivia),
        _ => null,
    };
}
