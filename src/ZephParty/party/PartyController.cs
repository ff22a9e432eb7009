namespace ZephParty.Party;

/// <summary>Made by the hub when the scene is created; its constructor touches no state.</summary>
public class PartyController
{
    /// <summary>Seam: the party game's controller.</summary>
    public PartyGameController Game { get; } = new();

    /// <summary>Seam: ends the party session (clears the local portrait and drops the session state).</summary>
    public void RecordSessionEnded() { }
}
