/*
 * Registers a button, with an optional key, that sends one address in two requests: first to the
 * manual entry screen, then as connection information.
 */
using ZephParty.Debug.Tools;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;
using ZephParty.Link;
using ZephParty.Link.Screens;

namespace ZephParty.Debug.Cheats;

/// <summary>Enters a scene-set console address as if typed on the manual address screen.</summary>
public class CheatSetIp : Component
{
    public string cheatName = "";
    public string ip = "";
    public KeyCode keycode = KeyCode.None;

    /// <summary>
    /// The name completes the path, so "Home" gives "Network/Home".
    /// </summary>
    protected override void Start() => StaticCheatObject.RegisterForCheat(CheatPaths.NETWORK_ + cheatName, SetIp, keycode);

    public void SetIp()
    {
        CheatHub.Process(new ManualIpEntryScreenSetIpRequest(ip));
        CheatHub.Process(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, ip));
    }
}
