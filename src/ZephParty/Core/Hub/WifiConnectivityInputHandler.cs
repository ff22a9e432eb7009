namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="WifiConnectivityOverlayEventArgs"/>: opens the Wi-Fi overlay for the
/// reported network, or closes it.</summary>
// Its overloads sit beside the feature, in Link/.
public partial class WifiConnectivityInputHandler : InputHandler
{
}
