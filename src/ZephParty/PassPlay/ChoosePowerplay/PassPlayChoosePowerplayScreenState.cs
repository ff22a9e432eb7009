/*
 * Keeps two flags for the choice screen, both false in a new state. The public properties only
 * read them; the setters are reached through the writable interface, which the screen controller
 * casts to.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.ChoosePowerplay;

/// <summary>The power play choice after a turn: whether continue was pressed and whether a power play was spent.</summary>
public class PassPlayChoosePowerplayScreenState : TransitioningGuiScreenState, IWritablePassPlayChoosePowerplayScreenState
{
    private bool hasContinueButtonBeenPressed;
    private bool hasSelectedPowerplay;

    public PassPlayChoosePowerplayScreenState() : base(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY, false)
    {
    }

    public bool HasContinueButtonBeenPressed => hasContinueButtonBeenPressed;

    public bool HasSelectedPowerplay => hasSelectedPowerplay;

    /// <summary>
    /// Implemented explicitly, so code that holds the class type sees the read-only property and
    /// cannot set the flag by accident.
    /// </summary>
    bool IWritablePassPlayChoosePowerplayScreenState.HasContinueButtonBeenPressed
    {
        get => hasContinueButtonBeenPressed;
        set => hasContinueButtonBeenPressed = value;
    }

    bool IWritablePassPlayChoosePowerplayScreenState.HasSelectedPowerplay
    {
        get => hasSelectedPowerplay;
        set => hasSelectedPowerplay = value;
    }
}
