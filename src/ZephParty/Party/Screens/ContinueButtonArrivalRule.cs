using ZephParty.Activities.PowerPlays;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Party.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Party.Screens;

/// <summary>The continue command's arrival sound: when the continue button already shows, it sounds again only
/// after <see cref="PartyGameConstants.CONTINUE_BUTTON_LAST_ARRIVED_SOUND_DELAY"/> seconds since the button last arrived. The continue command calls
/// this before it asks for the continue screen.</summary>
public static class ContinueButtonArrivalRule
{
    public static bool IsArrivalDue(float zRealTimeSinceStartup)
        => StateManager.Instance?.AppState?.GuiState?.CurrentScreen is PartyContinueScreenState
        {
            ScreenMode: ePartyContinueScreenMode.SHOWING_CONTINUE_BUTTON,
        } screen && zRealTimeSinceStartup - screen.ContinueButtonLastArrivedTime > PartyGameConstants.CONTINUE_BUTTON_LAST_ARRIVED_SOUND_DELAY;

    /// <summary>Plays the arrival sound and records the arrival when it is due.</summary>
    public static void SendArrivalRequestsIfDue(IInputHandlerEventProcessorProvider zSystem)
    {
        if (!IsArrivalDue(EngineWorld.Current?.Time.RealtimeSinceStartup ?? 0f)) return;
        zSystem.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.CONTINUE_BUTTON_ARRIVE, 0f, 0f, false));
        zSystem.ProcessRequest(new ContinueButtonUpdateLastArrivedTimeRequest());
    }
}
