using ZephParty.Activities;
using ZephParty.Party;

namespace ZephParty.Harness.Automation;

/// <summary>The reads of the party state the activity spoofs share. Seams: the category choice's chosen index and the
/// sorting question's current answer are not kept by their activities yet, and the profile screens' avatar stage
/// does not exist; these reads answer "none chosen", "no answer" and "not choosing an avatar" until they do.</summary>
public static class ActivitySpoofStateAccess
{
    public static bool InPlay => PartyStateEnquiries.IsInGamePlayingStage();

    public static bool InActivity(ePartyActivityType zType) => PartyStateEnquiries.IsInActivity(zType);

    public static T? Activity<T>(ePartyActivityType zType) where T : class
        => InActivity(zType) ? PartyStateObtainer.ObtainActivityState<T>(true) : null;

    /// <summary>Seam: -1 (none chosen) until the category activity records its choice.</summary>
    public static int ChosenCategoryIndex(SelectCategoryPartyActivityState zState) => -1;

    /// <summary>Seam: -1 (no answer) until the sorting activity tracks its current answer.</summary>
    public static int CurrentSortAnswerIndex(SortQuestionPartyActivityState zState) => -1;

    /// <summary>Seam: the profile screens do not exist, so the player is never on the avatar choice.</summary>
    public static bool IsOnProfileAvatarSelection => false;
}
