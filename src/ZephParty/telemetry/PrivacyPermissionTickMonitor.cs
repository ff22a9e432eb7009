using ZephParty.Core.App;
using ZephParty.Core.Hub;

namespace ZephParty.Telemetry;

/// <summary>Shows the privacy consent page from the main menu when consent is needed. Seam: its feature supplies the rule; until then it never runs.</summary>
public class PrivacyPermissionTickMonitor : TickMonitor
{
    public override bool ShouldRun => false;

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor) { }
}
