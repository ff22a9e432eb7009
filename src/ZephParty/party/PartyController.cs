namespace ZephParty.Party;

/// <summary>Made by the hub when the scene is created; its constructor touches no state.</summary>
public class PartyController
{
    /// <summary>Seam: ends the party session (clears the local portrait and drops the session state).</summary>
    public void RecordSessionEnded() { }
}
