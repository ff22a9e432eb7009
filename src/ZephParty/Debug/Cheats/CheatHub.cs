using ZephParty.Core.Hub;
using ZephParty.Core.State;

namespace ZephParty.Debug.Cheats;

/// <summary>Raises a request through the scene's hub, or does nothing when the scene has none.</summary>
public static class CheatHub
{
    public static void Process(Request zRequest) => StateManager.FindHub()?.ProcessRequest(zRequest);

    public static void Raise(InputEventArgs zEvent) => StateManager.FindHub()?.HandleReceivedEvent(zEvent);
}
