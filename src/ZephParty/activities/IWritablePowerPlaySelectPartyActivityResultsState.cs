/*
 * Takes the chosen power play into the activity's results, by its type.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Activities;

public interface IWritablePowerPlaySelectPartyActivityResultsState
{
    void PowerplayChosen(PowerPlay.PowerType zPowerType);
}
