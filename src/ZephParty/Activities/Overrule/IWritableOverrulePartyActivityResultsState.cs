/*
 * Write side of the overrule results: the mark can be set, not cleared.
 */
namespace ZephParty.Activities.Overrule;

public interface IWritableOverrulePartyActivityResultsState
{
    void OverruleTriggered();
}
