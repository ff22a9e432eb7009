/*
 * Gives writers of the choice screen's state access to the current choice, on top of what a
 * transitioning screen offers.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.PowerPlaySelect;

public interface IWritablePowerPlaySelectScreenState : IWritableTransitioningGuiScreenState
{
    AbilityDeploySlot? ChosenAbility { get; set; }

    IReadOnlyList<AbilityDeployTarget> TargetsToShow { get; set; }

    List<int> ChoiceTargetSlotIndices { get; set; }

    bool IsFinale { get; set; }

    bool HasSetScreenState { get; set; }
}
