/*
 * Routes the choice screen's requests to their own processor by a handshake, in which the request
 * itself picks the matching overload; the partial method hands that processor its system interface
 * reference.
 */
using ZephParty.Activities.PowerPlaySelect;

namespace ZephParty.Core.Hub;

// The power play choice screen's requests.
public partial class GUIRequestProcessor
{
    private readonly PowerPlaySelectScreenRequestProcessor powerPlaySelectScreenRequestProcessor = new();

    partial void PassOnPowerPlaySelectReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        powerPlaySelectScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(PowerPlaySelectScreenRequest zR) => zR.PerformProcessorHandshake(powerPlaySelectScreenRequestProcessor);
}
