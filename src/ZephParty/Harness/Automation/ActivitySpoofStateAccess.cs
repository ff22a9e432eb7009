using ZephParty.Activities;
using ZephParty.Party;

namespace ZephParty.Harness.Automation;

/// <summary>The reads of the party state the activity spoofs share. Seam: the profile screens' avatar stage does not
/// exist, so that read answers "not choosing an avatar" until it does.</summary>
public static class ActivitySpoofStateAccess
{
    public static bool InPlay => PartyStateEnquiries.IsInGamePlayingStage();

    public static bool InActivity(ePartyActivityType zType) => PartyStateEnquiries.IsInActivity(zType);

    public static T? Activity<T>(ePartyActivityType zType) where T : class
        => InActivity(zType) ? PartyStateObtainer.ObtainActivityState<T>(true) : null;

    public static int ChosenCategoryIndex(SelectCategoryPartyActivityState zState) => zState.ChosenCategoryIndex;

    public static int CurrentSortAnswerIndex(SortQuestionPartyActivityState zState) => zState.CurrentAnswerIndex;

    /// <summary>Seam: the profile screens do not exist, so the player is never on the avatar choice.</summary>
    public static bool IsOnProfileAvatarSelection => false;
}
