/*
 * Each Update works out whether the overlay may be seen, which needs both Showing and a running
 * game on the in-app server, then brings the panels into line with Minimised. The open and close
 * handlers change that static flag, so their effect appears at the next Update, while pause and
 * next go straight to the server singleton. Time left and the pause state are read back from the
 * server while the overlay is open and visible, so a pause made elsewhere shows here too.
 */
using System.Globalization;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.State;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;
using ZephParty.Link;
using ZephParty.Party;

namespace ZephParty.Harness.Standalone;

/// <summary>The tester's overlay during an in-app game: time left, pause, next, minimise and open. Showing and
/// Minimised are the class's, so they last the whole run.</summary>
public class StandaloneOnScreenTool : SingletonBehaviour<StandaloneOnScreenTool>
{
    public const string SHOWING_CHEAT = "Standalone Server/OnScreenTool";

    public SceneObject? visuals;
    public SceneObject? openPanel;
    public SceneObject? closedPanel;
    public SceneObject? powerPlayExtras;
    public Label? timerDuration;
    public GuiSimpleButtonView? openButton, closeButton, pauseButton, nextButton;
    public ButtonInteractionToggleView? pauseToggle;
    /// <summary>The look built in code; it follows the same flag as pauseToggle.</summary>
    public StandaloneOnScreenToolPauseLook? pauseLook;

    /// <summary>The pause flag shown on the last refresh.</summary>
    public bool PauseShown { get; private set; }

    public static bool Minimised { get; set; } = true;

    public static bool Showing { get; set; }

    public static void OpenOnScreenTool() => Showing = true;

    public static void SetShowing(bool zShowing) => Showing = zShowing;

    public static bool GetShowing() => Showing;

    /// <summary>
    /// A missing state manager or connectivity state compares as null and gives false. Cleaning up
    /// the server sets activeServer to ZOLT_SERVER, which turns this false as well, so the overlay
    /// hides and open, pause and next stop responding.
    /// </summary>
    public static bool IsInStandaloneGame
        => StateManager.Instance?.ConsoleConnectivityState?.activeServer == DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER
           && PartyStateEnquiries.IsInGame();

    public static bool IsOpenPanelShouldShow => !Minimised;

    /// <summary>At least two digits before the point and one after; a negative time keeps its sign.</summary>
    public static string FormatDuration(float zSeconds) => zSeconds.ToString("00.0", CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        base.Awake();
        StaticCheatObject.RegisterBooleanToggleCheat(SHOWING_CHEAT, SetShowing, GetShowing);
        openButton?.ButtonClickedEvent.RegisterListener(HandleOpenButtonClicked);
        closeButton?.ButtonClickedEvent.RegisterListener(HandleCloseButtonClicked);
        pauseButton?.ButtonClickedEvent.RegisterListener(HandlePauseButtonClicked);
        nextButton?.ButtonClickedEvent.RegisterListener(HandleNextButtonClicked);
        // A toggle assigned beforehand is kept; otherwise it is looked up on the pause button's
        // own object.
        pauseToggle ??= pauseButton?.SceneObject.GetComponent<ButtonInteractionToggleView>();
        // Both panels start hidden, and the first Update shows the one that Minimised picks.
        openPanel?.SetActive(false);
        closedPanel?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Named handlers are used because removal needs a delegate equal to the one registered in
        // Awake.
        openButton?.ButtonClickedEvent.RemoveListener(HandleOpenButtonClicked);
        closeButton?.ButtonClickedEvent.RemoveListener(HandleCloseButtonClicked);
        pauseButton?.ButtonClickedEvent.RemoveListener(HandlePauseButtonClicked);
        nextButton?.ButtonClickedEvent.RemoveListener(HandleNextButtonClicked);
        base.OnDestroy();
    }

    public void HandleOpenButtonClicked()
    {
        if (!IsInStandaloneGame) return;
        Minimised = false;
        pauseToggle?.BeforeFirstRefresh();
    }

    /// <summary>
    /// Unlike opening, closing has no game check, so the overlay can be minimised at any time.
    /// </summary>
    public void HandleCloseButtonClicked() => Minimised = true;

    public void HandlePauseButtonClicked()
    {
        if (IsInStandaloneGame) StandalonePartyGameServerSingleton.Instance?.TryToPauseActivity();
    }

    public void HandleNextButtonClicked()
    {
        if (IsInStandaloneGame) StandalonePartyGameServerSingleton.Instance?.TryToSkipActivity();
    }

    protected override void Update()
    {
        base.Update();
        bool visible = Showing && IsInStandaloneGame;
        // Comparing with ActiveSelf first means SetActive is called on a change and not on every
        // frame.
        if (visuals != null && visuals.ActiveSelf != visible) visuals.SetActive(visible);
        ManageOpenPanel(visible);
        ManageClosedPanel();
        ManagePowerPlayExtrasPanel();
    }

    /// <summary>
    /// The panel follows Minimised alone; zVisible only decides whether the readouts are refreshed,
    /// so PauseShown keeps its last value while the overlay is hidden or minimised.
    /// </summary>
    public void ManageOpenPanel(bool zVisible)
    {
        if (openPanel != null && openPanel.ActiveSelf != !Minimised) openPanel.SetActive(!Minimised);
        if (Minimised || !zVisible) return;
        var server = StandalonePartyGameServerSingleton.Instance;
        // With no server the time is 0 and reads 00.0; 9.5 seconds left reads 09.5.
        if (timerDuration != null) timerDuration.Text = FormatDuration(server?.GetCurrentActivityDuration() ?? 0f);
        PauseShown = server?.IsCurrentActivityPaused() ?? false;
        pauseToggle?.RefreshToggleState(PauseShown);
        pauseLook?.SetToggled(PauseShown);
    }

    public void ManageClosedPanel()
    {
        if (closedPanel != null && closedPanel.ActiveSelf != Minimised) closedPanel.SetActive(Minimised);
    }

    public void ManagePowerPlayExtrasPanel()
    {
        if (powerPlayExtras == null) return;
        // The extras need the power-play selection screen, a standalone game and an open overlay
        // together; a missing GUI state or screen counts as no match.
        bool show = GuiController.TryCurrentAppGuiState()?.CurrentScreen?.ScreenType == eGuiScreenType.POWER_PLAY_SELECT && IsInStandaloneGame && !Minimised;
        if (powerPlayExtras.ActiveSelf != show) powerPlayExtras.SetActive(show);
    }
}
