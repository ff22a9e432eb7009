/*
 * Applies overrule requests to the running activity through its writable interface. Each setter
 * looks the state up afresh and drops the write when none is found. A status change can also touch
 * the results state.
 */
using ZephParty.Party;

namespace ZephParty.Activities.Overrule;

/// <summary>Writes the running overrule window; holds no state.</summary>
public class PartyOverruleActivityController
{
    private static IWritableOverrulePartyActivityState? WritableActivity
        => PartyStateObtainer.ObtainWritableActivityState<IWritableOverrulePartyActivityState>(true);

    public void SetOverruleStatus(eOverruleStatus zStatus)
    {
        var state = WritableActivity;
        if (state == null) return;
        state.Status = zStatus;
        // Only ATTEMPTING marks the results, so a verdict arriving later neither sets nor clears
        // the mark. With no activity state, the return above skips this step too.
        if (zStatus == eOverruleStatus.ATTEMPTING)
            PartyStateObtainer.ObtainWritableActivityResultsState<IWritableOverrulePartyActivityResultsState>(true)?.OverruleTriggered();
    }

    public void SetCategoryString(string zCategoryString)
    {
        var state = WritableActivity;
        if (state != null) state.CategoryString = zCategoryString;
    }

    public void SetAcceptedPlayersName(string zAcceptedPlayersName)
    {
        var state = WritableActivity;
        if (state != null) state.AcceptedPlayersName = zAcceptedPlayersName;
    }

    public void SetCategoryDoorNumber(int zCategoryDoorNumber)
    {
        var state = WritableActivity;
        if (state != null) state.CategoryDoorNumber = zCategoryDoorNumber;
    }
}
