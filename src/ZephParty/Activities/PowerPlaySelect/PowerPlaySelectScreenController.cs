/*
 * Each setter looks up the current screen's writable state afresh and writes one value into it, so
 * no state is held between calls. With another screen current the cast gives null: the assertion
 * fails, and the setter has nothing to write to.
 */
using ZephParty.Core.Logging;
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Writes the power play choice screen's state; only while that screen is current.</summary>
public class PowerPlaySelectScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public PowerPlaySelectScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    private IWritablePowerPlaySelectScreenState? State
    {
        get
        {
            var state = guiStateProvider().CurrentScreen as IWritablePowerPlaySelectScreenState;
            Dbg.Assert(state != null);
            return state;
        }
    }

    public void SetChosenAbility(AbilityDeploySlot? zSlot)
    {
        if (State is { } s) s.ChosenAbility = zSlot;
    }

    public void SetTargetsToShow(IReadOnlyList<AbilityDeployTarget> zTargets)
    {
        // Passed on as it is, without a copy, unlike the slot indices in AddChoiceTargetSlotIndex.
        if (State is { } s) s.TargetsToShow = zTargets;
    }

    public void SetIsFinale(bool zIsFinale)
    {
        if (State is { } s) s.IsFinale = zIsFinale;
    }

    public void SetHasSetScreenState(bool zHasSet)
    {
        if (State is { } s) s.HasSetScreenState = zHasSet;
    }

    public void AddChoiceTargetSlotIndex(IReadOnlyList<int> zIndices)
    {
        // Replaces the earlier indices rather than adding to them. The new list keeps later
        // changes to the caller's list from reaching the screen.
        if (State is { } s) s.ChoiceTargetSlotIndices = new List<int>(zIndices);
    }
}
