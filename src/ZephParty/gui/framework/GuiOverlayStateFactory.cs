/*
 * Turns an overlay type and an optional initial configuration into a new state object. Build picks
 * the state class by type, and Required checks the configuration for the states that cannot do
 * without one. A wrong or absent configuration therefore leads to defaults rather than an
 * exception, and only an unlisted type gives null, which callers must handle.
 */
using ZephParty.Camera;
using ZephParty.Debug;
using ZephParty.Engine.Platform;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Passplay;
using ZephParty.Shell;

namespace ZephParty.Gui.Framework;

/// <summary>Builds the state of an overlay type; nothing for NONE or a type it does not know.</summary>
public static class GuiOverlayStateFactory
{
    /// <summary>
    /// Each call makes a new state. Types whose case does not use cfg ignore any configuration they
    /// are given.
    /// </summary>
    public static GuiOverlayState? Build(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        var cfg = zInitialConfig;
        switch (zOverlayType)
        {
            // A missing or mismatched configuration falls back without a log line, unlike the
            // types that go through Required. The fallback is a clone of VanillaIn, so the state
            // is not handed the shared instance itself; a configuration that does match is passed
            // on as it is.
            case eGuiOverlayType.NAVIGATION_BAR:
                return new NavigationBarOverlayState(cfg as NavigationBarOverlayInitialConfiguration ?? NavigationBarOverlayInitialConfiguration.VanillaIn.Clone());
            case eGuiOverlayType.SMALL_CAMERA: return new SmallCameraOverlayState();
            case eGuiOverlayType.PARTY_GAME_PLAYER_COLOR: return new PartyGamePlayerColorOverlayState();
            // The type argument must be the configuration class this state's constructor takes;
            // the overlay type is passed only for the log text.
            case eGuiOverlayType.PARTY_GAME_FACT: return new PartyGameFactOverlayState(Required<PartyGameFactOverlayInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.CONNECTION_WARNING: return new ConnectionWarningPopupOverlayState(Required<ConnectionWarningPopupOverlayInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.UNARY_POPUP: return new UnaryPopupOverlayState(Required<UnaryPopupOverlayInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.BINARY_POPUP: return new BinaryPopupOverlayState(Required<BinaryPopupOverlayInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.PAUSE: return new PauseOverlayState();
            case eGuiOverlayType.OPTIONS: return new OptionsOverlayState(Required<OptionsOverlayInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS: return new PartyGameConnectionStatusOverlayState();
            case eGuiOverlayType.FRAMERATE_DISPLAY: return new FramerateDisplayOverlayState();
            case eGuiOverlayType.DEBUG_BLOCKER: return new DebugBlockerOverlayState();
            case eGuiOverlayType.BATTERY_DISPLAY: return new BatteryDisplayOverlayState(" ");
            case eGuiOverlayType.INTRO_SLIDES: return new IntroSlidesOverlayState(Required<IntroSlidesOverlayInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.DISCONNECTED_POPUP: return new DisconnectedPopupOverlayState();
            case eGuiOverlayType.TUTORIAL_HINTS: return new TutorialHintsOverlayState(Required<TutorialHintOverlayInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.WIFI_CONNECTIVITY: return new WifiConnectivityOverlayState(Required<WifiConnectivityOverlayStateInitialConfiguration>(zOverlayType, cfg));
            case eGuiOverlayType.NETWORK_DIAGNOSTICS: return new DebugNetworkDiagnosticsDisplayOverlayState();
            case eGuiOverlayType.PASS_PLAY_PROGRESS: return new PassPlayProgressOverlayState();
            default: return null;
        }
    }

    /// <summary>States that copy fields from their configuration get the class's defaults, with a log line, when
    /// the caller gave none or one of another class.</summary>
    private static T Required<T>(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zConfig) where T : GuiOverlayInitialConfiguration, new()
    {
        // The test also accepts subclasses of T, and null fails it.
        if (zConfig is T typed) return typed;
        // For OPTIONS with a null configuration the log reads "Overlay OPTIONS needs a
        // OptionsOverlayInitialConfiguration but was given none", and a new default one is
        // returned. A configuration of another class is named by its runtime class instead.
        string given = zConfig == null ? "none" : zConfig.GetType().Name;
        EngineLog.LogWarning($"Overlay {zOverlayType} needs a {typeof(T).Name} but was given {given}; using the default configuration");
        return new T();
    }
}
