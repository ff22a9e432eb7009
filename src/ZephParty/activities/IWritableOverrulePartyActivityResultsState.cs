/*
 * Reports to the activity's results that an overrule was triggered, with no further figures.
 */
namespace ZephParty.Activities;

public interface IWritableOverrulePartyActivityResultsState
{
    void OverruleTriggered();
}
