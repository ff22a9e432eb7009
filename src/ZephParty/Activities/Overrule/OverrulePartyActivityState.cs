using ZephParty.Party;

namespace ZephParty.Activities.Overrule;

/// <summary>The overrule window on the chosen category: the category with its door, and where the player is in it.</summary>
public class OverrulePartyActivityState : PartyActivityState, IWritableOverrulePartyActivityState
{
    private eOverruleStatus status = eOverruleStatus.ACTIVE;
    private string categoryString = "";
    private string acceptedPlayersName = "";
    private int categoryDoorNumber = -1;

    public OverrulePartyActivityState() : base(ePartyActivityType.OVERRULE)
    {
    }

    public eOverruleStatus Status => status;

    public string CategoryString => categoryString;

    /// <summary>Whose overrule the console took; set only when this player's was refused.</summary>
    public string AcceptedPlayersName => acceptedPlayersName;

    /// <summary>The category's door picture, from 1.</summary>
    public int CategoryDoorNumber => categoryDoorNumber;

    eOverruleStatus IWritableOverrulePartyActivityState.Status { get => status; set => status = value; }

    string IWritableOverrulePartyActivityState.CategoryString { get => categoryString; set => categoryString = value ?? ""; }

    string IWritableOverrulePartyActivityState.AcceptedPlayersName { get => acceptedPlayersName; set => acceptedPlayersName = value ?? ""; }

    int IWritableOverrulePartyActivityState.CategoryDoorNumber { get => categoryDoorNumber; set => categoryDoorNumber = value; }
}
