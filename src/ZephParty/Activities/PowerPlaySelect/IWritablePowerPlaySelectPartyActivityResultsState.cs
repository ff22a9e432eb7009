/*
 * Lets a writer record the chosen power type in the results.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlaySelect;

public interface IWritablePowerPlaySelectPartyActivityResultsState
{
    void PowerplayChosen(PowerPlay.PowerType zPowerType);
}
