namespace ZephParty.Party;

/// <summary>Seam: each activity's state and results classes come with the activity; until then no type builds a
/// record, which the flow treats as an activity type outside the table.</summary>
public static class PartyActivityStateFactory
{
    public static PartyActivityState? Build(ePartyActivityType zActivityType) => null;

    public static PartyActivityResultsState? BuildResultsState(PartyActivityState? zActivity) => null;
}
