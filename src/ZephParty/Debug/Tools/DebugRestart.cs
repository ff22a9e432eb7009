/*
 * Registers a cheat, with an optional key, that sends two requests to the world's
 * EventProcessorSystem; without a world or that system, it does nothing.
 */
using ZephParty.Core.Hub;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;

namespace ZephParty.Debug.Tools;

/// <summary>A cheat that leaves the console and goes back to the main menu.</summary>
public class DebugRestart : Component
{
    public KeyCode key = KeyCode.None;

    protected override void Start() => StaticCheatObject.RegisterForCheat("Network/Disconnect", Restart, key);

    public void Restart()
    {
        var hub = World?.FindFirst<EventProcessorSystem>();
        if (hub == null) return;
        // The disconnect request is handed over before the screen change, so the hub receives them
        // in that order.
        hub.ProcessRequest(new ConsoleConnectivityDisconnectRequest(true));
        hub.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.INITIAL, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
    }
}
