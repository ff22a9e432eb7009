/*
 * Carries a screen change from the request to the end of the new screen's intro. A normal change
 * away from a settled screen closes the overlays that do not fit and starts an outro; the
 * end-of-outro request later reads the recorded next screen and starts its intro. A change from no
 * screen, during a transition or with immediate priority goes to the intro without an outro. These
 * paths meet in InternalStartIntro, which changes the screen state before it settles the overlays.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Gui.Framework;

/// <summary>The change-screen rules: from the priority and the current screen's phase, ignore the request,
/// start the current screen's outro, or start the new screen's intro at once; close and open overlays by the
/// new screen's support; and always tell the console link which screen was asked for.</summary>
public partial class GuiScreenRequestProcessor : RequestProcessor
{
    /// <summary>
    /// Checked for closing only; in a normal change this happens before the outro or the replacing
    /// intro starts.
    /// </summary>
    private static readonly eGuiOverlayType[] HIDE_PASS_OVERLAYS =
    {
        eGuiOverlayType.SMALL_CAMERA, eGuiOverlayType.NAVIGATION_BAR, eGuiOverlayType.PAUSE, eGuiOverlayType.OPTIONS,
        eGuiOverlayType.PARTY_GAME_FACT, eGuiOverlayType.DISCONNECTED_POPUP,
    };

    /// <summary>
    /// Checked once the new screen's state is in place, for opening as well as closing.
    /// BINARY_POPUP and PASS_PLAY_PROGRESS are only in this list, so during a normal change they
    /// stay until the next intro starts.
    /// </summary>
    private static readonly eGuiOverlayType[] SHOW_PASS_OVERLAYS =
    {
        eGuiOverlayType.NAVIGATION_BAR, eGuiOverlayType.SMALL_CAMERA, eGuiOverlayType.PAUSE, eGuiOverlayType.OPTIONS,
        eGuiOverlayType.BINARY_POPUP, eGuiOverlayType.PARTY_GAME_FACT, eGuiOverlayType.DISCONNECTED_POPUP,
        eGuiOverlayType.PASS_PLAY_PROGRESS,
    };

    private GuiController Gui => SystemInterface.GuiController;

    private GuiScreenSystemController ScreenSystem => Gui.ScreenSystem;

    public void ProcessRequest(GuiChangeScreenRequest zR)
    {
        if (!GuiScreenStateFactory.HasRow(zR.ScreenType))
            // Starting an outro toward a screen that can never be built would strand the GUI mid-transition.
            EngineLog.LogWarning($"No screen state can be built for {zR.ScreenType}; screen not changed");
        else switch (zR.ChangePriority)
        {
            case GuiChangeScreenRequest.eChangePriority.NORMAL:
                ChangeScreen(zR.ScreenType, zR.OutroTransitionType, zR.SubsequentIntroTransitionType, zR.InitialConfiguration, zR.ChangeEvenIfSame);
                break;
            case GuiChangeScreenRequest.eChangePriority.IMMEDIATE:
                ChangeScreenImmediate(zR.ScreenType, zR.OutroTransitionType, zR.SubsequentIntroTransitionType, true,
                    zR.InitialConfiguration, zR.ChangeEvenIfSame);
                break;
            // An unknown priority changes no screen, but the link is still told below.
            default:
                zR.ChangePriority.LogUnhandledError();
                break;
        }
        // Ignored or not, the console link hears which screen was asked for.
        TellLinkOfScreen(zR.ScreenType);
    }

    public void ProcessRequest(GUIEndOutroTransitionRequest zR)
    {
        // Matches only a transitioning state whose ConstructionInfo is not null; the next screen,
        // its intro type and its configuration all come from there, not from the request.
        if (Gui.GuiState.CurrentScreen is not TransitioningGuiScreenState { ConstructionInfo: { } info })
        {
            EngineLog.LogWarning("An outro ended but the current screen has no next screen recorded; nothing to start");
            return;
        }
        InternalStartIntro(info.screenType, info.subsequentTransitionType, info.initialConfig);
    }

    public void ProcessRequest(GUIEndIntroTransitionRequest zR) => ScreenSystem.CurrentScreenIntroTransitionFinished();

    /// <summary>
    /// Goes straight to the screen system with the given state, so neither overlay pass runs from
    /// here.
    /// </summary>
    public void ProcessRequest(GUIStartIntroTransitionRequest zR) => ScreenSystem.StartIntro(zR.ScreenState, zR.TransitionType, zR.Config);

    private void ChangeScreen(eGuiScreenType zType, eGuiScreenTransitionType zOutroType, eGuiScreenTransitionType zIntroType,
        GuiScreenInitialConfiguration? zConfig, bool zChangeEvenIfSame)
    {
        // With no transitioning screen, or with NONE, there is nothing to animate out and the
        // intro starts at once.
        if (Gui.GuiState.CurrentScreen is TransitioningGuiScreenState current && current.ScreenType != eGuiScreenType.NONE)
        {
            if (!current.IsMidTransition)
            {
                // A settled screen is never replaced by itself, forced or not.
                if (zType == current.ScreenType) return;
                // Must run before the outro, because the show pass comes only with the next intro
                // and unfitting overlays would otherwise stay through the whole outro.
                EnsureIncorrectScreenOverlaysHidden(zType, zConfig, false);
                ScreenSystem.ChangeScreenExoticOutro(zType, zOutroType, zIntroType, zConfig);
                return;
            }
            // A screen on its way out may be asked for again: with A leaving, a request for A
            // starts A's intro at once. With A still coming in, the same request is dropped unless
            // zChangeEvenIfSame is set. A request for B replaces A in either phase, without a
            // further outro.
            bool leaving = current.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT;
            if (zType == current.ScreenType && !zChangeEvenIfSame && !leaving) return;
            EnsureIncorrectScreenOverlaysHidden(zType, zConfig, false);
        }
        InternalStartIntro(zType, zIntroType, zConfig);
    }

    private void ChangeScreenImmediate(eGuiScreenType zType, eGuiScreenTransitionType zOutroType, eGuiScreenTransitionType zIntroType,
        bool zImmediateClose, GuiScreenInitialConfiguration? zConfig, bool zChangeEvenIfSame)
    {
        // Unlike a normal change, zChangeEvenIfSame here restarts even a settled screen.
        if (Gui.GuiState.CurrentScreen is TransitioningGuiScreenState current
            && current.ScreenType == zType && !zChangeEvenIfSame && current.TransitionPhase != eTransitionPhase.TRANSITIONING_OUT)
            return;
        // The intro comes first, so when no state can be built the overlays are left as they were.
        if (!InternalStartIntro(zType, zIntroType, zConfig)) return;
        EnsureIncorrectScreenOverlaysHidden(zType, zConfig, zImmediateClose);
    }

    /// <summary>
    /// Returns false, with the screen and overlays untouched, when no state can be built for the
    /// type. Only on success are overlays and camera settings brought into line with the new
    /// screen.
    /// </summary>
    private bool InternalStartIntro(eGuiScreenType zType, eGuiScreenTransitionType zIntroType, GuiScreenInitialConfiguration? zConfig)
    {
        if (!ScreenSystem.ChangeScreenExoticIntro(zType, zIntroType, zConfig))
        {
            // NONE, LOADING and unknown types have no state; the current screen stays.
            EngineLog.LogWarning($"No screen state can be built for {zType}; screen not changed");
            return false;
        }
        EnsureCorrectScreenOverlaysShown(zType, zConfig, zIntroType);
        EnsureCameraSettingsAreCorrect(true);
        return true;
    }

    private void EnsureIncorrectScreenOverlaysHidden(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig, bool zImmediateClose)
    {
        foreach (var overlay in HIDE_PASS_OVERLAYS)
        {
            // Only the verdict counts in this pass, so the overlay configuration is discarded. The
            // intro type is not passed in either; the standard transition stands in for it, so a
            // verdict that depends on the transition can differ from the show pass.
            var support = GuiScreenOverlayHelper.DoesScreenSupportOverlay(overlay, zType, zConfig, out _, eGuiScreenTransitionType.STANDARD_VANILLA);
            if (support == eGuiScreenOverlaySupportType.NOT_SUPPORTED) CloseOverlay(overlay, zImmediateClose);
        }
    }

    private void EnsureCorrectScreenOverlaysShown(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig, eGuiScreenTransitionType zIntroType)
    {
        foreach (var overlay in SHOW_PASS_OVERLAYS)
        {
            var support = GuiScreenOverlayHelper.DoesScreenSupportOverlay(overlay, zType, zConfig, out var overlayConfig, zIntroType);
            switch (support)
            {
                // Left as it is: an open overlay stays open and a closed one stays closed.
                case eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN:
                    break;
                case eGuiScreenOverlaySupportType.FORCE_APPEAR:
                    Gui.OverlaySystem.EnsureOverlayOpen(overlay, overlayConfig);
                    break;
                // NOT_SUPPORTED ends here, as does any value without a case of its own.
                default:
                    CloseOverlay(overlay, false);
                    break;
            }
        }
    }

    private void CloseOverlay(eGuiOverlayType zOverlay, bool zImmediateClose)
    {
        // Read before the close, since afterwards the state may no longer show that the overlay
        // was open. If it was already closed, the mute is left alone.
        bool factWasOpen = zOverlay == eGuiOverlayType.PARTY_GAME_FACT && Gui.GuiState.OverlayStateContainer.IsOverlayOpen(zOverlay);
        Gui.OverlaySystem.EnsureOverlayClosed(zOverlay, zImmediateClose);
        // The fact overlay mutes most sounds until its confirm button; closed by a screen change it must not leave them muted.
        if (factWasOpen) EndPartialMute();
    }

    // The console link's and the sound's parts of a screen change.
    partial void TellLinkOfScreen(eGuiScreenType zScreenType);
    partial void EndPartialMute();
}
