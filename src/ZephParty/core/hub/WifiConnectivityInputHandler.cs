namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="WifiConnectivityOverlayEventArgs"/>.</summary>
public class WifiConnectivityInputHandler : InputHandler
{
    public virtual void HandleEvent(WifiConnectivityOverlayEventArgs zE)
    {
        // What a Wi-Fi change asks for belongs to the console link.
    }
}
