/*
 * Supplies the shared steps for answering connectivity events: sending a request to the hub,
 * asking for a screen change and reading the GUI state. A screen change is itself a request that
 * goes out through Process, so the hub's observers are told of it like any other.
 */
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="ConsoleConnectivityEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public partial class ConsoleConnectivityInputHandler : InputHandler
{
    private void Process(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    /// <summary>
    /// Fills in the standard transition for both the outgoing and the incoming screen.
    /// </summary>
    private void ChangeTo(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration)
        => ChangeTo(zScreenType, zConfiguration, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA);

    private void ChangeTo(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration, eGuiScreenTransitionType zOutro, eGuiScreenTransitionType zIntro)
        => Process(new GuiChangeScreenRequest(zScreenType, zOutro, zIntro, zConfiguration, GuiChangeScreenRequest.eChangePriority.NORMAL, false));

    private GuiState Gui => AppState.GuiState;

    /// <summary>
    /// Checks for null at each step, unlike Gui, so it yields null while there is no state manager,
    /// app state, GUI state or current screen.
    /// </summary>
    private GuiScreenState? CurrentScreen => StateManager.Instance?.AppState?.GuiState?.CurrentScreen;
}
