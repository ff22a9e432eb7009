/*
 * Maps a screen type to a newly constructed screen state through one switch, handing on the
 * optional configuration in whatever form that screen's constructor takes. Screens that cannot do
 * without one go through Required, which swaps in defaults; where a configuration is optional, one
 * of the wrong class is treated like a missing one. HasRow answers from the enum alone and does
 * not consult the switch, so a new enum member needs a case here to keep the two in agreement.
 * Callers must handle a null result for types without a row.
 */
using ZephParty.Activities;
using ZephParty.Camera;
using ZephParty.Debug;
using ZephParty.Engine.Platform;
using ZephParty.Harness;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Passplay;
using ZephParty.Shell;

namespace ZephParty.Gui.Framework;

/// <summary>Turns a screen type and an optional configuration into a fresh screen state; one row per screen.
/// States are never cached: every call builds a new one.</summary>
public static class GuiScreenStateFactory
{
    /// <summary>
    /// Same as the two-argument form with a null configuration, so a screen that goes through
    /// Required gets default settings and a warning in the log.
    /// </summary>
    public static GuiScreenState? Build(eGuiScreenType zScreenType) => Build(zScreenType, null);

    /// <summary>Whether the type has a row, without building anything.</summary>
    public static bool HasRow(eGuiScreenType zScreenType)
        => zScreenType != eGuiScreenType.NONE && zScreenType != eGuiScreenType.LOADING && Enum.IsDefined(zScreenType);

    public static GuiScreenState? Build(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration)
    {
        var cfg = zInitialConfiguration;
        // Cases that do not mention cfg ignore a configuration that was passed, without logging
        // it.
        switch (zScreenType)
        {
            case eGuiScreenType.INITIAL: return new InitialScreenState();
            case eGuiScreenType.JOINED_GAME: return new JoinedGameScreenState();
            case eGuiScreenType.NAME_ENTRY:
            {
                // The name is read first, so a missing local player fails before anything is built.
                var player = PartyStateObtainer.GetLocalPlayerState(true);
                // Falls back to a non-null string when the player or its name is null, so both
                // constructors below can count on a name.
                string name = player?.Name ?? "";
                // The pattern fails for null and for another configuration class alike; both end
                // in the name-only constructor.
                return cfg is NameEntryScreenInitialConfiguration nameCfg
                    ? new NameEntryScreenState(nameCfg, name)
                    : new NameEntryScreenState(name);
            }
            case eGuiScreenType.TRIVIA_ANSWER: return new TriviaAnswerScreenState(Required<TriviaAnswerScreenInitialConfiguration>(zScreenType, cfg));
            case eGuiScreenType.CATEGORY_SELECT: return new CategorySelectScreenState();
            // The cast turns a configuration of another class into null with no log line, so this
            // constructor must cope with null, as must those of the other cases that pass a bare
            // cast.
            case eGuiScreenType.POWER_PLAY_SELECT: return new PowerPlaySelectScreenState(cfg as PowerPlaySelectScreenInitialConfiguration);
            case eGuiScreenType.DEBUG_SERVER_SETUP: return new DebugServerSetupState();
            case eGuiScreenType.CONFIRM_PROFILE: return new ConfirmProfileScreenState();
            case eGuiScreenType.PROFILE_AVATAR_PORTRAIT: return new ProfileAvatarScreenState();
            case eGuiScreenType.OVERRULE: return new OverruleScreenState(cfg as OverruleScreenInitialConfiguration);
            case eGuiScreenType.GUESSTIMATE: return new GuesstimateScreenState(cfg as GuesstimateScreenInitialConfiguration);
            case eGuiScreenType.SORTING: return new SortingScreenState();
            case eGuiScreenType.LINKING: return new LinkingScreenState();
            case eGuiScreenType.GENERAL_HOLDING:
                // The text and its string-id flag travel together; without a holding configuration
                // the state gets null text and false.
                return cfg is HoldingScreenInitialConfiguration holding
                    ? new GeneralHoldingScreenState(holding.CustomText, holding.CustomTextIsStringId)
                    : new GeneralHoldingScreenState(null, false);
            case eGuiScreenType.LOOK_AT_TV_HOLDING: return new LookAtTvHoldingScreenState(cfg as LookAtTvHoldingScreenInitialConfiguration);
            // Only the ScreenMode value is handed over, not the configuration object; a missing
            // configuration yields the mode that a default-constructed one holds.
            case eGuiScreenType.PARTY_CONTINUE: return new PartyContinueScreenState(Required<PartyContinueScreenInitialConfiguration>(zScreenType, cfg).ScreenMode);
            case eGuiScreenType.CONNECTION_HELP: return new ConnectionHelpScreenState();
            case eGuiScreenType.MANUAL_IP_ENTRY: return new ManualIpEntryScreenState(Required<ManualIpEntryScreenInitialConfiguration>(zScreenType, cfg).CurrentIp);
            case eGuiScreenType.CHOOSE_ZOLT: return new ChooseZoltScreenState(cfg as ChooseZoltScreenInitialConfiguration);
            case eGuiScreenType.MARKETING: return new MarketingScreenState();
            case eGuiScreenType.LEGAL_INFO: return new LegalInfoScreenState();
            case eGuiScreenType.STARTUP: return new StartupScreenState();
            case eGuiScreenType.WIFI_DIRECT: return new WifiDirectScreenState();
            case eGuiScreenType.FACE_DETECTION_TEST: return new FaceDetectionTestScreenState();
            case eGuiScreenType.AR_EFFECTS: return new ArEffectsScreenState();
            case eGuiScreenType.PASS_PLAY_INITIAL: return new PassPlayInitialScreenState();
            case eGuiScreenType.PASS_PLAY_TEAM_SELECT: return new PassPlayTeamSelectScreenState();
            case eGuiScreenType.PASS_PLAY_TEAM_READY: return new PassPlayTeamReadyScreenState();
            case eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW: return new PassPlayQuestionPreviewScreenState();
            case eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY: return new PassPlayChoosePowerplayScreenState();
            case eGuiScreenType.PASS_PLAY_PASS: return new PassPlayPassScreenState();
            case eGuiScreenType.PASS_PLAY_REVEAL_COUNTDOWN: return new PassPlayRevealCountdownScreenState();
            case eGuiScreenType.PASS_PLAY_RESULTS: return new PassPlayResultsScreenState(cfg as PassPlayResultsScreenInitialConfiguration);
            case eGuiScreenType.PASS_PLAY_FINAL_PHOTO: return new PassPlayFinalPhotoScreenState(cfg as PassPlayFinalPhotoScreenInitialConfiguration);
            case eGuiScreenType.PASS_PLAY_SHARE: return new PassPlayShareScreenState(cfg as PassPlayShareScreenInitialConfiguration);
            case eGuiScreenType.GAMEPLAY_PROTOTYPE:
                // Substitutes defaults as Required does, but silently: a missing or mismatched
                // configuration leaves no trace in the log.
                return new GameplayPrototypeScreenState(cfg as GameplayPrototypeScreenInitialConfiguration ?? new GameplayPrototypeScreenInitialConfiguration());
            default:
                // NONE, LOADING and unknown values have no row.
                return null;
        }
    }

    /// <summary>A screen whose state copies fields from its configuration gets the class's defaults, with a log
    /// line, when the request carried none or one of another class: a caller's slip must not crash the GUI.</summary>
    private static T Required<T>(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfig) where T : GuiScreenInitialConfiguration, new()
    {
        // Matches T and classes derived from it; null does not match and goes on to the warning.
        if (zConfig is T typed) return typed;
        // Uses the runtime class for the log: PARTY_CONTINUE requested with a
        // HoldingScreenInitialConfiguration reports that class name, and a null configuration
        // reports "none".
        string given = zConfig == null ? "none" : zConfig.GetType().Name;
        EngineLog.LogWarning($"Screen {zScreenType} needs a {typeof(T).Name} but was given {given}; using the default configuration");
        // A new instance per call, so changes one screen makes to its defaults do not reach the
        // next.
        return new T();
    }
}
