using ZephParty.Core.App;
using ZephParty.Core.Hub;

namespace ZephParty.Party;

/// <summary>Adds the frame's time to the running activity's elapsed time. Seam: its feature supplies the rule; until then it never runs.</summary>
public class PartyActivityTickMontior : TickMonitor
{
    public override bool ShouldRun => false;

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor) { }
}
