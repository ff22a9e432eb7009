/*
 * Registers a button at Start that asks the hub to open the connection warning overlay, with a
 * configuration cloned for the WIFI type so the overlay knows which warning to show.
 */
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link.Screens;

namespace ZephParty.Debug.Cheats;

/// <summary>Opens the no Wi-Fi connection warning.</summary>
public class CheatNoWifi : Component
{
    protected override void Start() => StaticCheatObject.RegisterForCheat(CheatPaths.DEBUG_SHOW_NO_WIFI, ShowNoWifi);

    public void ShowNoWifi() => CheatHub.Process(new GuiOpenOverlayRequest(eGuiOverlayType.CONNECTION_WARNING,
        ConnectionWarningPopupOverlayInitialConfiguration.Clone(eConnectionWarningPopupType.WIFI)));
}
