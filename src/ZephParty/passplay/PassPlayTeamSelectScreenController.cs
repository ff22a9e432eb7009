/*
 * Passes start-button progress and hold state to whatever screen state is current, fetched through
 * the provider on each access.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Passplay;

/// <summary>Writes the team select screen's state while that screen is current.</summary>
public class PassPlayTeamSelectScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public PassPlayTeamSelectScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    public PassPlayTeamSelectScreenState? State => guiStateProvider().CurrentScreen as PassPlayTeamSelectScreenState;

    /// <summary>
    /// Null when the current screen does not implement the interface; the setters below then drop
    /// their value silently.
    /// </summary>
    public IWritablePassPlayTeamSelectScreenState? WritableState => guiStateProvider().CurrentScreen as IWritablePassPlayTeamSelectScreenState;

    public void UpdateButtonProgress(float zProgress)
    {
        if (WritableState is { } state) state.StartTimer = zProgress;
    }

    public void SetButtonHoldState(bool zHoldState)
    {
        if (WritableState is { } state) state.IsStartButtonBeingHeld = zHoldState;
    }
}
