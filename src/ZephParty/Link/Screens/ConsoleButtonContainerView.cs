using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The main menu's console connect group: the join button, and the spinner shown beside it while the link
/// searches or connects. The main menu view calls <see cref="BeforeFirstRefresh"/> and, each frame, <see cref="RefreshView"/>.</summary>
public class ConsoleButtonContainerView : Component
{
    public ConnectButtonSpinnerView? spinner;
    public SceneObject? tryingConnectionVisuals;
    public ConsoleConnectButtonView? consoleConnectButton;

    public void BeforeFirstRefresh()
    {
        consoleConnectButton?.BeforeFirstRefresh();
        spinner?.Reset();
    }

    public void RefreshView(bool zIsScreenTransitioning, eTransitionPhase zTransitionPhase)
    {
        if (consoleConnectButton != null)
        {
            if (!zIsScreenTransitioning) consoleConnectButton.BeginTimeline();
            consoleConnectButton.UpdateTimeline();
        }
        var state = StateManager.Instance?.ConsoleConnectivityState;
        bool trying = state != null && (state.IsSearchingOrTryingToConnect() || state.HasConnection());
        if (tryingConnectionVisuals != null)
        {
            if (trying) tryingConnectionVisuals.SetActive(true);
            else if (zTransitionPhase != eTransitionPhase.TRANSITIONING_OUT) tryingConnectionVisuals.SetActive(false);
        }
        spinner?.RefreshView(true);
    }
}
