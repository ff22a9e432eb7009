using ZephParty.Activities;
using ZephParty.Party;

namespace ZephParty.Harness.Automation;

/// <summary>The reads of the party state the activity spoofs share. Seams: the sorting question's current answer is
/// not kept by its activity yet, and the profile screens' avatar stage does not exist; these reads answer "no answer"
/// and "not choosing an avatar" until they do.</summary>
public static class ActivitySpoofStateAccess
{
    public static bool InPlay => PartyStateEnquiries.IsInGamePlayingStage();

    public static bool InActivity(ePartyActivityType zType) => PartyStateEnquiries.IsInActivity(zType);

    public static T? Activity<T>(ePartyActivityType zType) where T : class
        => InActivity(zType) ? PartyStateObtainer.ObtainActivityState<T>(true) : null;

    public static int ChosenCategoryIndex(SelectCategoryPartyActivityState zState) => zState.ChosenCategoryIndex;

    /// <summary>Seam: -1 (no answer) until the sorting activity tracks its current answer.</summary>
    public static int CurrentSortAnswerIndex(SortQuestionPartyActivityState zState) => -1;

    /// <summary>Seam: the profile screens do not exist, so the player is never on the avatar choice.</summary>
    public static bool IsOnProfileAvatarSelection => false;
}
