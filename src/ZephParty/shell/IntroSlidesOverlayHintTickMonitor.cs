using ZephParty.Core.App;
using ZephParty.Core.Hub;

namespace ZephParty.Shell;

/// <summary>Switches the intro slides' hand hint on after a wait without touches. Seam: its feature supplies the rule; until then it never runs.</summary>
public class IntroSlidesOverlayHintTickMonitor : TickMonitor
{
    public override bool ShouldRun => false;

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor) { }
}
