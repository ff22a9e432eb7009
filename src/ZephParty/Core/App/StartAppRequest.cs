/*
 * Carries the first screen to the app request processor. AppInputHandler copies the value from
 * StartAppEvent, which got it from the app worker's scene configuration.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;

namespace ZephParty.Core.App;

public sealed class StartAppRequest : AppRequest
{
    public StartAppRequest(eGuiScreenType zInitialScreenType) { InitialScreenType = zInitialScreenType; }

    public eGuiScreenType InitialScreenType { get; }

    public override void PerformProcessorHandshake(AppRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
