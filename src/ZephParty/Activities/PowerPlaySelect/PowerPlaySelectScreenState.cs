/*
 * Offers the same fields twice: as read-only properties for the view, and through an explicitly
 * implemented writable interface for the controller. It starts with the configuration's targets
 * and no chosen slot; the request processor later has the controller write the final choice, and
 * HasSetScreenState then tells the view that the copy can be used. A null list is replaced by an
 * empty one, so the view can count and walk the lists unchecked.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The power play choice screen: the final choice, copied when it is sent, shown while the screen leaves.</summary>
public class PowerPlaySelectScreenState : TransitioningGuiScreenState, IWritablePowerPlaySelectScreenState
{
    private readonly PowerPlaySelectScreenInitialConfiguration? initialConfiguration;
    private AbilityDeploySlot? chosenAbility;
    private IReadOnlyList<AbilityDeployTarget> targetsToShow;
    private List<int> choiceTargetSlotIndices = new();
    private bool isFinale;
    /// <summary>
    /// While this is false and no activity runs, the view leaves the target area as it last was.
    /// </summary>
    private bool hasSetScreenState;

    public PowerPlaySelectScreenState(PowerPlaySelectScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.POWER_PLAY_SELECT, false)
    {
        initialConfiguration = zInitialConfiguration;
        targetsToShow = zInitialConfiguration?.DeployTargets ?? Array.Empty<AbilityDeployTarget>();
    }

    public PowerPlaySelectScreenInitialConfiguration? InitialConfiguration => initialConfiguration;

    public AbilityDeploySlot? ChosenAbility => chosenAbility;

    public IReadOnlyList<AbilityDeployTarget> TargetsToShow => targetsToShow;

    public IReadOnlyList<int> ChoiceTargetSlotIndices => choiceTargetSlotIndices;

    public bool IsFinale => isFinale;

    public bool HasSetScreenState => hasSetScreenState;

    /// <summary>
    /// The setter can be reached only through the interface, so code that holds the class itself
    /// can read the choice but not change it.
    /// </summary>
    AbilityDeploySlot? IWritablePowerPlaySelectScreenState.ChosenAbility { get => chosenAbility; set => chosenAbility = value; }

    IReadOnlyList<AbilityDeployTarget> IWritablePowerPlaySelectScreenState.TargetsToShow
    {
        get => targetsToShow;
        set => targetsToShow = value ?? Array.Empty<AbilityDeployTarget>();
    }

    /// <summary>
    /// Keeps the very list it is given; the controller makes the copy beforehand.
    /// </summary>
    List<int> IWritablePowerPlaySelectScreenState.ChoiceTargetSlotIndices { get => choiceTargetSlotIndices; set => choiceTargetSlotIndices = value ?? new List<int>(); }

    bool IWritablePowerPlaySelectScreenState.IsFinale { get => isFinale; set => isFinale = value; }

    bool IWritablePowerPlaySelectScreenState.HasSetScreenState { get => hasSetScreenState; set => hasSetScreenState = value; }
}
