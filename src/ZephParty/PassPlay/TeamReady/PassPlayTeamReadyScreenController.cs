/*
 * Finds the current screen through a provider and writes the ready flag into it if it is the team
 * ready screen. The provider is asked on each access, so no state object is held past its screen.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.TeamReady;

/// <summary>Writes the team ready screen's state while that screen is current.</summary>
public class PassPlayTeamReadyScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public PassPlayTeamReadyScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    public PassPlayTeamReadyScreenState? State => guiStateProvider().CurrentScreen as PassPlayTeamReadyScreenState;

    /// <summary>
    /// Null while another screen is current. The setter is reachable through this interface, since
    /// the state class offers just a getter.
    /// </summary>
    public IWritablePassPlayTeamReadyScreenState? WritableState => guiStateProvider().CurrentScreen as IWritablePassPlayTeamReadyScreenState;

    /// <summary>
    /// Dropped without an error when the team ready screen is not current.
    /// </summary>
    public void SetReadyButtonPressed(bool zIsPressed)
    {
        if (WritableState is { } state) state.HasReadyButtonBeenPressed = zIsPressed;
    }
}
