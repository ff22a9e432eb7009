/*
 * Turns team select input events into requests for SystemInterface and changes no state itself. A
 * character change becomes a change request and a selection sound. A press or release starts or
 * stops the held sound, then sets the hold flag; NONE matches no case and does nothing.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Shell.Sound;

namespace ZephParty.PassPlay.TeamSelect;

/// <summary>Wheel turns and the hold-to-start button of team selection.</summary>
public class PassPlayTeamSelectScreenInputHandler : InputHandler
{
    public const float START_HELD_FADE_IN_DURATION = 0.5f;

    public void HandleEvent(PassPlayTeamSelectScreenChangeCharacterEventArgs zE)
    {
        SystemInterface.ProcessRequest(new PassPlayTeamSelectScreenChangeCharacterRequest(zE.TeamID, zE.Action, zE.Loop));
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.PASS_PLAY_CHARACTER_SELECT, 0f, 0f, false));
    }

    public void HandleEvent(PassPlayTeamSelectScreenHoldButtonEventArgs zE)
    {
        switch (zE.Action)
        {
            case PassPlayTeamSelectScreenHoldButtonEventArgs.eHoldAction.PRESSED:
                // Read before the hold is set, so a button pressed again while part filled starts
                // its sound at the present fill. With another screen current, or no app state yet,
                // the proportion falls back to 0.
                float proportion = (StateManager.Instance?.AppState?.GuiState.CurrentScreen as PassPlayTeamSelectScreenState)?.StartButtonFillProgress ?? 0f;
                SystemInterface.ProcessRequest(new SoundPlayAtPropRequest(SoundEvent.eSoundEvent.START_BUTTON_HELD, proportion, START_HELD_FADE_IN_DURATION));
                SystemInterface.ProcessRequest(new PassPlayTeamSelectScreenSetHeldButtonRequest(true));
                break;
            case PassPlayTeamSelectScreenHoldButtonEventArgs.eHoldAction.RELEASED:
                SystemInterface.ProcessRequest(new SoundStopRequest(SoundEvent.eSoundEvent.START_BUTTON_HELD, 0f));
                SystemInterface.ProcessRequest(new PassPlayTeamSelectScreenSetHeldButtonRequest(false));
                break;
        }
    }
}
