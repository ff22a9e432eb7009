/*
 * Answers, from the screen type and the kind of game in progress, whether the cog menu appears and
 * which of its buttons show. Most questions come as a pair: one overload takes its inputs as
 * arguments, and the other reads them from the running app and passes them on. The rules therefore
 * sit in the overloads with arguments, and nothing is stored between calls.
 */
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.PassPlay;
using ZephParty.Telemetry;

namespace ZephParty.Shell.Options;

/// <summary>Where the cog menu appears and which of its buttons each screen and game shows.</summary>
public static class OptionsOverlayVisiblityHelper
{
    public enum eLeaveButtonAllowedLevel
    {
        INVALID = 0,
        NOT_ALLOWED = 1,
        ALLOWED = 2,
        SPECIAL_CASE = 3,
    }

    public const string LEAVE_GAME_LABEL_ID = "CogMenuLeaveGameButtonLabel";

    public static eGuiScreenOverlaySupportType IsOptionsOverlayOnUpcomingScreen(eGuiScreenType zScreenType,
        GuiScreenInitialConfiguration? zScreenConfiguration, eGuiScreenTransitionType zTransitionType,
        out GuiOverlayInitialConfiguration? zOverlayConfiguration)
    {
        if (zScreenType == eGuiScreenType.STARTUP)
        {
            zOverlayConfiguration = null;
            return eGuiScreenOverlaySupportType.NOT_SUPPORTED;
        }
        // Cloned so that a caller who changes the configuration does not change the shared
        // VanillaIn.
        zOverlayConfiguration = OptionsOverlayInitialConfiguration.VanillaIn.Clone();
        return eGuiScreenOverlaySupportType.FORCE_APPEAR;
    }

    /// <summary>
    /// The transition type passed on here has no effect on the answer, since the longer overload
    /// decides by the screen type alone.
    /// </summary>
    public static eGuiScreenOverlaySupportType IsOptionsOverlayOnUpcomingScreen(eGuiScreenType zScreenType,
        GuiScreenInitialConfiguration? zScreenConfiguration)
        => IsOptionsOverlayOnUpcomingScreen(zScreenType, zScreenConfiguration, eGuiScreenTransitionType.STANDARD_VANILLA, out _);

    /// <summary>
    /// A screen not listed falls to NOT_ALLOWED, so a new screen hides the leave button until it is
    /// added here.
    /// </summary>
    public static eLeaveButtonAllowedLevel GetLeaveButtonLevel(eGuiScreenType zScreenType)
    {
        switch (zScreenType)
        {
            case eGuiScreenType.INITIAL:
                return eLeaveButtonAllowedLevel.SPECIAL_CASE;
            case eGuiScreenType.JOINED_GAME:
            case eGuiScreenType.NAME_ENTRY:
            case eGuiScreenType.TRIVIA_ANSWER:
            case eGuiScreenType.CATEGORY_SELECT:
            case eGuiScreenType.POWER_PLAY_SELECT:
            case eGuiScreenType.CONFIRM_PROFILE:
            case eGuiScreenType.PROFILE_AVATAR_PORTRAIT:
            case eGuiScreenType.OVERRULE:
            case eGuiScreenType.GUESSTIMATE:
            case eGuiScreenType.SORTING:
            case eGuiScreenType.LINKING:
            case eGuiScreenType.GENERAL_HOLDING:
            case eGuiScreenType.LOOK_AT_TV_HOLDING:
            case eGuiScreenType.PARTY_CONTINUE:
            case eGuiScreenType.PASS_PLAY_TEAM_SELECT:
            case eGuiScreenType.PASS_PLAY_TEAM_READY:
            case eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW:
            case eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY:
            case eGuiScreenType.PASS_PLAY_PASS:
            case eGuiScreenType.GAMEPLAY_PROTOTYPE:
                return eLeaveButtonAllowedLevel.ALLOWED;
            default:
                return eLeaveButtonAllowedLevel.NOT_ALLOWED;
        }
    }

    /// <summary>The leave button for a screen: a party game shows it only where leaving is allowed, a
    /// pass-and-play game everywhere but where it is not allowed; outside a game never.</summary>
    public static bool ShouldLeaveButtonShow(eGuiScreenType zScreenType, bool zInPartyGame, bool zInPassPlayGame, out string zLabelId)
    {
        // INITIAL shows why there is a third level: it gives SPECIAL_CASE, which is not ALLOWED,
        // so a party game hides the button there, but it is not NOT_ALLOWED either, so a
        // pass-and-play game shows it.
        var level = GetLeaveButtonLevel(zScreenType);
        // Tested first, so the stricter party rule wins if both flags are set.
        if (zInPartyGame)
        {
            // The label is set even when the answer is false, so callers must go by the return
            // value and not by the label.
            zLabelId = LEAVE_GAME_LABEL_ID;
            return level == eLeaveButtonAllowedLevel.ALLOWED;
        }
        if (zInPassPlayGame)
        {
            zLabelId = LEAVE_GAME_LABEL_ID;
            return level != eLeaveButtonAllowedLevel.NOT_ALLOWED;
        }
        zLabelId = "";
        return false;
    }

    /// <summary>
    /// A pass-and-play game counts from its launch, even if IsInGame is still false.
    /// </summary>
    public static bool ShouldLeaveButtonShow(out string zLabelId)
        => ShouldLeaveButtonShow(CurrentScreenType, PartyStateEnquiries.IsInGame(),
            PassPlayStateEnquiries.IsInGame() || PassPlayStateEnquiries.IsGameLaunched(), out zLabelId);

    public static bool ShouldConnectionHelpButtonShow(eGuiScreenType zScreenType)
        => zScreenType is eGuiScreenType.INITIAL or eGuiScreenType.MANUAL_IP_ENTRY or eGuiScreenType.CHOOSE_ZOLT or eGuiScreenType.WIFI_DIRECT;

    public static bool ShouldConnectionHelpButtonShow() => ShouldConnectionHelpButtonShow(CurrentScreenType);

    public static bool ShouldIntroSlidesButtonShow(eGuiScreenType zScreenType) => zScreenType == eGuiScreenType.INITIAL;

    public static bool ShouldIntroSlidesButtonShow() => ShouldIntroSlidesButtonShow(CurrentScreenType);

    public static bool ShouldLegalInfoButtonShow(eGuiScreenType zScreenType) => zScreenType == eGuiScreenType.INITIAL;

    public static bool ShouldLegalInfoButtonShow() => ShouldLegalInfoButtonShow(CurrentScreenType);

    public static bool ShouldPrivacyButtonShow(eGuiScreenType zScreenType, bool zPreferencesMayChange)
        => zScreenType == eGuiScreenType.INITIAL && zPreferencesMayChange;

    /// <summary>
    /// With no Instance the left side is null, and null == true is false, so the button stays
    /// hidden.
    /// </summary>
    public static bool ShouldPrivacyButtonShow()
        => ShouldPrivacyButtonShow(CurrentScreenType, AppPrivacyPermissionApi.Instance?.ShouldDisplayPreferencesOption == true);

    public static bool ShouldMuteButtonShow() => true;

    /// <summary>
    /// Read afresh on each use. NONE stands in when there is no app state; it matches none of the
    /// screens named above, so the buttons that depend on the screen are hidden.
    /// </summary>
    private static eGuiScreenType CurrentScreenType
        => GuiController.TryCurrentAppGuiState()?.CurrentScreen.ScreenType ?? eGuiScreenType.NONE;
}
