using ZephParty.Core.App;
using ZephParty.Core.Hub;

namespace ZephParty.Party;

/// <summary>Times a question activity out when its time is up and no answer was sent. Seam: its feature supplies the rule; until then it never runs.</summary>
public class PartyQuestionActivityTickMonitor : TickMonitor
{
    public override bool ShouldRun => false;

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor) { }
}
