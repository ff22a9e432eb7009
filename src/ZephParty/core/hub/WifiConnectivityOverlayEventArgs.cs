namespace ZephParty.Core.Hub;

/// <summary>The one event of the Wi-Fi connectivity worker. With a single class in the family its second
/// handshake needs no override.</summary>
public class WifiConnectivityOverlayEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zHandlerSystem) => zHandlerSystem.HandleEvent(this);

    public void PerformInputHandlerHandshake(WifiConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
