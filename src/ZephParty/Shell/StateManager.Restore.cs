/*
 * Swaps in a restored application state, then uses hub requests to reach a screen that can be
 * shown. A party in game, a missing screen or a listed screen leads to a fresh GuiState and the
 * STARTUP screen. Otherwise the saved screen stays, and only an interrupted transition out or a
 * settled INITIAL screen needs further requests. Closing leftover overlays comes last on both
 * paths.
 */
using ZephParty.Core.App;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.Options;

namespace ZephParty.Core.State;

// The restore of a whole application state.
public partial class StateManager
{
    private static readonly eGuiScreenType[] NOT_RESTORABLE_SCREENS =
    {
        eGuiScreenType.JOINED_GAME, eGuiScreenType.CONFIRM_PROFILE, eGuiScreenType.GENERAL_HOLDING,
        eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenType.PARTY_CONTINUE, eGuiScreenType.MANUAL_IP_ENTRY,
        eGuiScreenType.CHOOSE_ZOLT, eGuiScreenType.GAMEPLAY_PROTOTYPE,
    };

    private static readonly eGuiOverlayType[] OVERLAYS_CLOSED_AFTER_RESTORE =
    {
        eGuiOverlayType.PAUSE, eGuiOverlayType.CONNECTION_WARNING, eGuiOverlayType.UNARY_POPUP,
        eGuiOverlayType.BINARY_POPUP, eGuiOverlayType.PARTY_GAME_FACT,
    };

    /// <summary>Installs a whole restored application state and brings the GUI back to a screen it can show.
    /// Nothing saves a whole state, so nothing calls this.</summary>
    public void SetAppState(AppState? zState)
    {
        if (zState == null) return;
        appState = zState;
        bool inGame = zState.Party.IsInGame();
        var screen = zState.GuiState?.CurrentScreen;
        // IndexOf gives -1 for a screen that is not listed, while JOINED_GAME gives 0, so the test
        // must be below zero.
        bool canRestore = screen != null && Array.IndexOf(NOT_RESTORABLE_SCREENS, screen.ScreenType) < 0;
        var hub = FindHub();
        // The new state is already installed here; without a hub only the requests and the GUI
        // repair are skipped.
        if (hub == null) return;
        hub.ProcessRequest(new PostLoadAppRequest(inGame));
        if (canRestore && !inGame)
        {
            if (screen is TransitioningGuiScreenState t)
            {
                var info = t.ConstructionInfo;
                // The state was saved while leaving this screen, so the change is requested again
                // from its stored construction info, with the same target, transitions and
                // configuration.
                if (t.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT && info != null)
                {
                    hub.ProcessRequest(new GuiChangeScreenRequest(info.screenType, info.transitionType, info.subsequentTransitionType,
                        info.initialConfig, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
                }
                else if (t.ScreenType == eGuiScreenType.INITIAL && !t.IsMidTransition)
                {
                    hub.ProcessRequest(new GUIStartIntroTransitionRequest(t, eGuiScreenTransitionType.STANDARD_VANILLA, null));
                    // The options overlay gets a clone, which keeps the shared VanillaIn preset
                    // out of its hands.
                    hub.ProcessRequest(new GuiForceOverlayInitialiseRequest(eGuiOverlayType.OPTIONS, OptionsOverlayInitialConfiguration.VanillaIn.Clone()));
                }
            }
        }
        else
        {
            ((IWritableAppState)zState).GuiState = new GuiState();
            // This request must follow the new GuiState above, so that the change starts from an
            // empty GUI and not from the restored one.
            hub.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.STARTUP, eGuiScreenTransitionType.STANDARD_VANILLA,
                eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        }
        // The options overlay's collapse to its top bar comes with the options overlay's own requests.
        foreach (var type in OVERLAYS_CLOSED_AFTER_RESTORE)
            hub.ProcessRequest(new GuiCloseOverlayRequest(type));
    }
}
