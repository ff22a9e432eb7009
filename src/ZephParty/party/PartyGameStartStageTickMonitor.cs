using ZephParty.Core.App;
using ZephParty.Core.Hub;

namespace ZephParty.Party;

/// <summary>Drives the hold-to-start button of the party continue screen. Seam: its feature supplies the rule; until then it never runs.</summary>
public class PartyGameStartStageTickMonitor : TickMonitor
{
    public override bool ShouldRun => false;

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor) { }
}
