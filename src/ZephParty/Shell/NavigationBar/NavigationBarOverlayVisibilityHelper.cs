/*
 * Decides from the screen type, and for the back button also from the party game's stage, what the
 * navigation bar shows. IsBackButtonOnCurrentScreen reads the live party state and passes it to
 * IsBackButtonOnScreen, which uses either the fixed list of screens or the profile flow's stage
 * index.
 */
using ZephParty.Camera;
using ZephParty.Gui.Framework;
using ZephParty.Party;

namespace ZephParty.Shell.NavigationBar;

/// <summary>Where the navigation bar exists (every screen but the main menu and the start screen) and where its back
/// button shows.</summary>
public static class NavigationBarOverlayVisibilityHelper
{
    /// <summary>
    /// The answer rests on the screen type alone, and the overlay configuration handed out is null
    /// in both cases.
    /// </summary>
    public static eGuiScreenOverlaySupportType IsNavigationBarOverlaySupportedByScreen(eGuiScreenType zScreenType,
        GuiScreenInitialConfiguration? zScreenConfiguration, out GuiOverlayInitialConfiguration? zOverlayConfiguration)
    {
        zOverlayConfiguration = null;
        return zScreenType is eGuiScreenType.INITIAL or eGuiScreenType.STARTUP
            ? eGuiScreenOverlaySupportType.NOT_SUPPORTED
            : eGuiScreenOverlaySupportType.FORCE_APPEAR;
    }

    /// <summary>
    /// A null screen state gives false before the party state is asked.
    /// </summary>
    public static bool IsBackButtonOnCurrentScreen(GuiScreenState? zScreenState)
        => zScreenState != null && IsBackButtonOnScreen(zScreenState.ScreenType, PartyStateEnquiries.IsInGame(), PartyStateEnquiries.IsInProfileCreation());

    /// <summary>
    /// Goes by the list alone and does not ask whether a party game is running.
    /// </summary>
    public static bool IsBackButtonOnUpcomingScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zScreenConfiguration)
        => IsBackButtonOnScreenInternal(zScreenType, zScreenConfiguration, null);

    public static bool IsBackButtonOnScreenInternal(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zScreenConfiguration,
        GuiScreenState? zScreenState)
        => IsOnBackScreenList(zScreenType);

    /// <summary>
    /// Index 0 and negative indexes give false, so the button shows from index 1 on.
    /// </summary>
    public static bool IsBackButtonVisibleInProfileCreation(eGuiScreenType zScreenType) => ProfileFlowHelper.FlowStageIndexFromScreen(zScreenType) > 0;

    /// <summary>The rule itself, with the party game's stage given.</summary>
    public static bool IsBackButtonOnScreen(eGuiScreenType zScreenType, bool zInPartyGame, bool zInProfileCreation)
    {
        // The list counts only outside a party game. CHOOSE_ZOLT gives true there, but false in a
        // game that is past profile creation.
        if (!zInPartyGame) return IsOnBackScreenList(zScreenType);
        return zInProfileCreation && IsBackButtonVisibleInProfileCreation(zScreenType);
    }

    /// <summary>
    /// A screen type not named here has no back button outside a party game, so a new screen must
    /// be added to get one.
    /// </summary>
    private static bool IsOnBackScreenList(eGuiScreenType zScreenType) => zScreenType switch
    {
        eGuiScreenType.CONNECTION_HELP or eGuiScreenType.MANUAL_IP_ENTRY or eGuiScreenType.CHOOSE_ZOLT or eGuiScreenType.MARKETING
            or eGuiScreenType.LEGAL_INFO or eGuiScreenType.WIFI_DIRECT or eGuiScreenType.FACE_DETECTION_TEST
            or eGuiScreenType.DEBUG_SERVER_SETUP or eGuiScreenType.AR_EFFECTS or eGuiScreenType.PASS_PLAY_INITIAL => true,
        _ => false,
    };
}
