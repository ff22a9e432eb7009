/*
 * Opens the set-up screen on the app's live set-up. Before the first refresh it fetches that
 * set-up through LiveSetupProvider and hands it to the area view.
 */
using ZephParty.Core.State;
using ZephParty.Gui.Framework;

namespace ZephParty.Harness.Setup;

/// <summary>The in-app game set-up screen.</summary>
public class DebugServerSetupScreenView : GuiTransitioningScreenView<DebugServerSetupState>
{
    public DebugServerSetupAreaView? setupView;

    /// <summary>Where the live set-up comes from; tests replace it.</summary>
    public static Func<DebugConsoleConnectivitySetupViewConfig?> LiveSetupProvider { get; set; }
        = static () => StateManager.Instance?.AppState?.DebugAppState.StandaloneServerSetupConfig;

    public override eGuiScreenType ScreenType => eGuiScreenType.DEBUG_SERVER_SETUP;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // When the app state or its set-up is absent, the screen starts from a new default one.
        setupView?.BeforeFirstRefresh(LiveSetupProvider() ?? new DebugConsoleConnectivitySetupViewConfig());
    }
}
