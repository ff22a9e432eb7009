using ZephParty.Core.Hub;

namespace ZephParty.Core.App;

/// <summary>A per-frame rule run by the tick handler: <see cref="Run"/> in a frame where <see cref="ShouldRun"/>
/// holds, <see cref="NotRunning"/> otherwise. Monitors read state and send requests; they keep their own timers.</summary>
public abstract class TickMonitor
{
    public abstract bool ShouldRun { get; }

    public virtual void OnStart(IInputHandlerEventProcessorProvider zRequestProcessor) { }

    public virtual void OnFocus(bool zFocus, IInputHandlerEventProcessorProvider zRequestProcessor) { }

    public abstract void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor);

    public virtual void NotRunning() { }
}
