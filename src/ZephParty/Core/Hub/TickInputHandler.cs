using ZephParty.Core.App;

namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="TickEventArgs"/>: the fixed per-frame requests, then the tick monitors.</summary>
public partial class TickInputHandler : InputHandler
{
    private readonly TickMonitorManager monitorManager = new();

    public TickMonitorManager MonitorManager => monitorManager;

    public void HandleEvent(TickOnStartEventArgs zE) => monitorManager.OnStart(SystemInterface);

    public void HandleEvent(TickOnFocusEventArgs zE) => monitorManager.OnFocus(zE.Focus, SystemInterface);

    public void HandleEvent(TickUpdateEventArgs zE)
    {
        TickCamera(zE);
        TickDisplays(zE);
        monitorManager.RunAll(zE.DeltaTime, zE.CurrentTime, SystemInterface);
    }

    // The fixed per-frame requests, in this order: the camera's, then the debug displays'.
    partial void TickCamera(TickUpdateEventArgs zE);
    partial void TickDisplays(TickUpdateEventArgs zE);
}
