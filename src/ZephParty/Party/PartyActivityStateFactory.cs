/*
 * Maps an activity type to a new state object, and a state object to the results record built from
 * it. Both switches answer null where they have no case, and PartyActivityController then stores
 * no results.
 */
using ZephParty.Activities;
using ZephParty.Activities.Category;
using ZephParty.Activities.Overrule;
using ZephParty.Activities.PowerPlaySelect;

namespace ZephParty.Party;

/// <summary>Builds each activity's state and, from that state, its results record. A guess question has no
/// results record; a type outside the table builds neither.</summary>
public static class PartyActivityStateFactory
{
    /// <summary>
    /// Each call makes a new state, so elapsed time starts again from 0 for every activity.
    /// </summary>
    public static PartyActivityState? Build(ePartyActivityType zActivityType) => zActivityType switch
    {
        ePartyActivityType.TRIVIA_QUESTION => new TriviaQuestionPartyActivityState(),
        ePartyActivityType.GUESS_QUESTION => new GuessQuestionPartyActivityState(),
        ePartyActivityType.SORT_QUESTION => new SortQuestionPartyActivityState(),
        ePartyActivityType.LINK_QUESTION => new LinkQuestionPartyActivityState(),
        ePartyActivityType.DEPLOY_ABILITY => new DeployAbilityPartyActivityState(),
        ePartyActivityType.SELECT_CATEGORY => new SelectCategoryPartyActivityState(),
        ePartyActivityType.OVERRULE => new OverrulePartyActivityState(),
        _ => null,
    };

    /// <summary>
    /// Chooses by the state's runtime type, not its ActivityType, and a null activity also ends in
    /// the last case. A new activity with results needs a case here as well as in Build, or its
    /// results are silently not stored.
    /// </summary>
    public static PartyActivityResultsState? BuildResultsState(PartyActivityState? zActivity) => zActivity switch
    {
        TriviaQuestionPartyActivityState trivia => new TriviaQuestionPartyActivityResultsState(trivia),
        SortQuestionPartyActivityState sort => new SortQuestionPartyActivityResultsState(sort),
        LinkQuestionPartyActivityState link => new LinkQuestionPartyActivityResultsState(link),
        DeployAbilityPartyActivityState deploy => new PowerPlaySelectPartyActivityResultsState(deploy),
        SelectCategoryPartyActivityState category => new CategorySelectPartyActivityResultsState(category),
        OverrulePartyActivityState overrule => new OverrulePartyActivityResultsState(overrule),
        _ => null,
    };
}
