/*
 * Takes the chosen power type in one call and exposes nothing to read back.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Powerplayselect;

public interface IWritablePowerPlaySelectPartyActivityResultsState
{
    void PowerplayChosen(PowerPlay.PowerType zPowerType);
}
