using ZephParty.Core.App;
using ZephParty.Core.Hub;

namespace ZephParty.Passplay;

/// <summary>Pause detection and the timers of the pass-and-play screens. Seam: its feature supplies the rule; until then it never runs.</summary>
public class PassPlayGameTickMonitor : TickMonitor
{
    public override bool ShouldRun => false;

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor) { }
}
