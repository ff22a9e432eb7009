/*
 * Looks the current screen up on each access instead of keeping it, so the flags land on the
 * screen state that is current at that moment.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.ChoosePowerplay;

/// <summary>Writes the power play choice screen's state while that screen is current.</summary>
public class PassPlayChoosePowerplayScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public PassPlayChoosePowerplayScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    /// <summary>
    /// Null while another kind of screen is current.
    /// </summary>
    public PassPlayChoosePowerplayScreenState? State => guiStateProvider().CurrentScreen as PassPlayChoosePowerplayScreenState;

    public IWritablePassPlayChoosePowerplayScreenState? WritableState => guiStateProvider().CurrentScreen as IWritablePassPlayChoosePowerplayScreenState;

    public void SetContinueButtonPressed(bool zIsPressed)
    {
        // While another screen is current the value is dropped without an error.
        if (WritableState is { } state) state.HasContinueButtonBeenPressed = zIsPressed;
    }

    public void SetPowerplaySelected(bool zIsSelected)
    {
        if (WritableState is { } state) state.HasSelectedPowerplay = zIsSelected;
    }
}
