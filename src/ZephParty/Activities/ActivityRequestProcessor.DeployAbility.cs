/*
 * Routes power play deployment requests: ProcessRequest has each request perform its handshake
 * with the one private processor held here, which receives its controller provider through
 * PassOnDeployAbilityReference.
 */
using ZephParty.Activities;

namespace ZephParty.Core.Hub;

// The power play deployment's requests.
public partial class ActivityRequestProcessor
{
    private readonly DeployAbilityPartyActivityRequestProcessor deployAbilityActivityProcessor = new();

    partial void PassOnDeployAbilityReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        deployAbilityActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(PartyGameDeployAbilityActivityRequest zR) => zR.PerformProcessorHandshake(deployAbilityActivityProcessor);
}
