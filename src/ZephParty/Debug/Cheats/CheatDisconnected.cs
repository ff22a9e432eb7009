/*
 * Registers one button at Start; pressing it sends an open request for the disconnected popup,
 * with no configuration, through CheatHub, which drops it when no hub exists.
 */
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Debug.Cheats;

/// <summary>Opens the disconnected popup.</summary>
public class CheatDisconnected : Component
{
    protected override void Start() => StaticCheatObject.RegisterForCheat(CheatPaths.DEBUG_SHOW_DISCONNECTED, ShowDisconnected);

    public void ShowDisconnected() => CheatHub.Process(new GuiOpenOverlayRequest(eGuiOverlayType.DISCONNECTED_POPUP, null));
}
