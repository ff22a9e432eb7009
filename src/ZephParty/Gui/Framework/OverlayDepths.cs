namespace ZephParty.Gui.Framework;

/// <summary>
/// The draw order of the screens and every overlay, lowest first. Panels of equal depth draw in the order they
/// were enabled, so two layers that can be open together must never share a depth: keep every layer here.
/// </summary>
public static class OverlayDepths
{
    public const int SCREEN = 0;
    public const int PASS_PLAY_PROGRESS = 18;
    public const int NAVIGATION_BAR = 20;
    public const int SMALL_CAMERA = 23;
    public const int PLAYER_COLOUR = 24;
    public const int TUTORIAL_HINTS = 25;
    // Over the hints: the fact overlay follows a finished activity and covers the whole screen.
    public const int FACT = 26;
    public const int CONNECTION_STATUS = 30;
    // Options cover the screen, the status bar included.
    public const int OPTIONS = 31;
    public const int UNARY_POPUP = 40;
    public const int BINARY_POPUP = 41;
    public const int CONNECTION_WARNING = 42;
    public const int DISCONNECTED_POPUP = 43;
    public const int PAUSE = 45;
    public const int WIFI_CONNECTIVITY = 47;
    public const int INTRO_SLIDES = 50;
    // Debug read-outs over everything the player sees.
    public const int FRAMERATE_DISPLAY = 80;
    public const int BATTERY_DISPLAY = 81;
    public const int NETWORK_DIAGNOSTICS = 82;
    public const int DEBUG_BLOCKER = 83;
    public const int PLUGIN_SCREEN_BLOCKER = 90;
}
