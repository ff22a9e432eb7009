/*
 * Changes the team characters and the start button's values on the current screen's state. The
 * state is looked up for each call, and a write is dropped when another screen is current. Which
 * character comes next is decided by the state class's GetCharacter.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.TeamSelect;

/// <summary>Writes the team select screen's state while that screen is current.</summary>
public class PassPlayTeamSelectScreenController : GuiScreenController
{
    private readonly Func<GuiState> guiStateProvider;

    public PassPlayTeamSelectScreenController(Func<GuiState> zGuiStateProvider) => guiStateProvider = zGuiStateProvider;

    public PassPlayTeamSelectScreenState? State => guiStateProvider().CurrentScreen as PassPlayTeamSelectScreenState;

    public IWritablePassPlayTeamSelectScreenState? WritableState => guiStateProvider().CurrentScreen as IWritablePassPlayTeamSelectScreenState;

    public void ChangeCharacter(PassPlayPlayerState.ePlayerID zTeamID, PassPlayTeamSelectScreenChangeCharacterEventArgs.eAction zAction, bool zLoop)
    {
        // Must come before the direction becomes a bool, or INVALID would count as a step back.
        if (zAction is not (PassPlayTeamSelectScreenChangeCharacterEventArgs.eAction.PREVIOUS or PassPlayTeamSelectScreenChangeCharacterEventArgs.eAction.NEXT)) return;
        // Held in a local, so the character is read from and written to the same state object.
        if (WritableState is not { } state) return;
        bool next = zAction == PassPlayTeamSelectScreenChangeCharacterEventArgs.eAction.NEXT;
        // An id other than ONE or TWO changes nothing.
        switch (zTeamID)
        {
            case PassPlayPlayerState.ePlayerID.ONE:
                state.TeamOneCharacter = PassPlayTeamSelectScreenState.GetCharacter(state.TeamOneCharacter, zLoop, next);
                break;
            case PassPlayPlayerState.ePlayerID.TWO:
                state.TeamTwoCharacter = PassPlayTeamSelectScreenState.GetCharacter(state.TeamTwoCharacter, zLoop, next);
                break;
        }
    }

    /// <summary>
    /// Takes the seconds to add, not a total: the state's StartTimer setter adds what it is given
    /// and keeps the range, so two calls with 0.5 add up to 1 second if the range allows.
    /// </summary>
    public void UpdateButtonProgress(float zProgress)
    {
        if (WritableState is { } state) state.StartTimer = zProgress;
    }

    public void SetButtonHoldState(bool zHoldState)
    {
        if (WritableState is { } state) state.IsStartButtonBeingHeld = zHoldState;
    }
}
