using ZephParty.Core.Hub;

namespace ZephParty.Core.App;

/// <summary>The nine tick monitors in their fixed order. A monitor's requests are carried out before the next
/// monitor is asked, so later monitors see what earlier ones changed in the same frame.</summary>
public partial class TickMonitorManager
{
    private readonly TickMonitor[] monitors;

    public TickMonitorManager()
    {
        monitors = CreateMonitors();
    }

    // The app's monitors, in their fixed order, listed where the app is put together.
    private static partial TickMonitor[] CreateMonitors();

    public IReadOnlyList<TickMonitor> Monitors => monitors;

    public void OnStart(IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        for (int i = 0; i < monitors.Length; i++) monitors[i].OnStart(zRequestProcessor);
    }

    public void OnFocus(bool zFocus, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        for (int i = 0; i < monitors.Length; i++) monitors[i].OnFocus(zFocus, zRequestProcessor);
    }

    public void RunAll(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        for (int i = 0; i < monitors.Length; i++)
        {
            var m = monitors[i];
            if (m.ShouldRun) m.Run(zDeltaTime, zCurrentTime, zRequestProcessor);
            else m.NotRunning();
        }
    }
}
