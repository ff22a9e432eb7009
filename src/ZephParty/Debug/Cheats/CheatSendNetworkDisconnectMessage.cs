/*
 * Looks up the connectivity worker at each press and has its controller send the message; if the
 * world, worker or controller is missing, nothing is sent.
 */
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.Link;

namespace ZephParty.Debug.Cheats;

/// <summary>Sends the console the client's disconnect message.</summary>
public class CheatSendNetworkDisconnectMessage : Component
{
    protected override void Start() => StaticCheatObject.RegisterForCheat(CheatPaths.DRUX_SEND_DISCONNECT_MESSAGE, SendDisconnectMessage);

    public void SendDisconnectMessage() => World?.FindFirst<ConsoleConnectivityWorker>(true)?.controller?.SendClientDisconnectMessage();
}
