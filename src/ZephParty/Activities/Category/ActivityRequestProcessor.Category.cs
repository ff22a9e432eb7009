/*
 * Routes category choice requests: ProcessRequest has each request perform its handshake with the
 * one private processor held here, which receives its controller provider through
 * PassOnCategorySelectReference.
 */
using ZephParty.Activities.Category;

namespace ZephParty.Core.Hub;

// The category choice's requests.
public partial class ActivityRequestProcessor
{
    private readonly PartyGameCategorySelectActivityRequestProcessor categorySelectActivityProcessor = new();

    partial void PassOnCategorySelectReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        categorySelectActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(PartyGameCategorySelectActivityRequest zR) => zR.PerformProcessorHandshake(categorySelectActivityProcessor);
}
