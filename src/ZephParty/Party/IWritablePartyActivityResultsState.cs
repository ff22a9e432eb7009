namespace ZephParty.Party;

public interface IWritablePartyActivityResultsState
{
    /// <summary>Records the activity time as the end time, then lets the activity record its figures and conclusion.</summary>
    void Finish();

    /// <summary>Records the activity time as the end time and the conclusion ABORTED; the activity's figures are not taken.</summary>
    void Abort();
}
