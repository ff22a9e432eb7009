/*
 * Turns the continue screen's button events into requests and keeps no state of its own. A
 * continue click is finished in one pass, while the start button takes two events: the touch
 * starts the sound and sets the held flag, and the release undoes both. Nothing here fills the
 * ring or starts the game.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
using ZephParty.Core.State;
using ZephParty.Link;
using ZephParty.Party.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Party.Screens;

/// <summary>The continue button tells the console to go on and sends the eyes to the TV; the start button starts
/// its held sound where the ring stands and marks itself held until the finger leaves.</summary>
public class PartyContinueScreenInputHandler : InputHandler
{
    public void HandleEvent(PartyContinueScreenGenericButtonClickedEventArgs zE)
    {
        switch (zE.Type)
        {
            case ePartyContinueScreenButtonType.CONTINUE:
                SystemInterface.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONTINUE, DebugConsoleConnectionState.eStartedConnection.NONE));
                // Sent before the look-at-TV request, because the flag is written only while the
                // continue screen is current and a screen change would lose it.
                SystemInterface.ProcessRequest(new ContinueButtonSetIsPressedRequest(true));
                SystemInterface.ProcessRequest(PartyGameIdleHelper.LookAtTvRequest());
                SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.CONTINUE_BUTTON_SELECT, 0f, 0f, false));
                SystemInterface.ProcessRequest(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
                break;
            case ePartyContinueScreenButtonType.START_GAME:
                // The ring may still be partly full from an earlier hold: 0.5 s of 2 s starts the
                // sound at 0.25. If another screen is current it starts at 0.
                float fill = (StateManager.Instance?.AppState?.GuiState?.CurrentScreen as PartyContinueScreenState)?.StartButtonFillProportion ?? 0f;
                SystemInterface.ProcessRequest(new SoundPlayAtPropRequest(SoundEvent.eSoundEvent.START_BUTTON_HELD, fill, SoundEvent.START_HELD_FADE_IN_DURATION));
                SystemInterface.ProcessRequest(new StartGameButtonSetIsBeingHeldRequest(true));
                break;
            case ePartyContinueScreenButtonType.NONE:
                break;
            default:
                Dbg.LogWarning("Unhandled continue screen button " + zE.Type);
                break;
        }
    }

    public void HandleEvent(StartGameButtonGenericEvent zE)
    {
        switch (zE.Type)
        {
            case StartGameButtonGenericEvent.eType.RELEASED_BUTTON:
                // Release stops the sound and clears the flag, but leaves the timer's value as it
                // is.
                SystemInterface.ProcessRequest(new SoundStopRequest(SoundEvent.eSoundEvent.START_BUTTON_HELD, 0f));
                SystemInterface.ProcessRequest(new StartGameButtonSetIsBeingHeldRequest(false));
                break;
            default:
                Dbg.LogWarning("Unhandled start button event " + zE.Type);
                break;
        }
    }
}
