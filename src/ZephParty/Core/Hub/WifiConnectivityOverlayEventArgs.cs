namespace ZephParty.Core.Hub;

/// <summary>The one event of the Wi-Fi connectivity worker: show the Wi-Fi overlay for a network, or hide it. With a
/// single class in the family its second handshake needs no override.</summary>
// Its contents sit beside the worker, in Link/.
public partial class WifiConnectivityOverlayEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zHandlerSystem) => zHandlerSystem.HandleEvent(this);

    public void PerformInputHandlerHandshake(WifiConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
