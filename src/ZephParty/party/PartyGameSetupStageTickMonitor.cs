using ZephParty.Core.App;
using ZephParty.Core.Hub;

namespace ZephParty.Party;

/// <summary>Submits the profile once it has waited in the game's set-up stage. Seam: its feature supplies the rule; until then it never runs.</summary>
public class PartyGameSetupStageTickMonitor : TickMonitor
{
    public override bool ShouldRun => false;

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor) { }
}
