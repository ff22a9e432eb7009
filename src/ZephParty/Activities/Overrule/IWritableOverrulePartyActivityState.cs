/*
 * Write access to the overrule window; OverrulePartyActivityState implements it explicitly, so its
 * public properties stay read-only.
 */
using ZephParty.Party;

namespace ZephParty.Activities.Overrule;

public interface IWritableOverrulePartyActivityState : IWritablePartyActivityState
{
    eOverruleStatus Status { get; set; }

    string CategoryString { get; set; }

    string AcceptedPlayersName { get; set; }

    int CategoryDoorNumber { get; set; }
}
