/*
 * Connects category screen requests to their own processor, which receives the system interface
 * here and is then reached through the request's handshake.
 */
using ZephParty.Activities.Category;

namespace ZephParty.Core.Hub;

// The category choice screen's requests.
public partial class GUIRequestProcessor
{
    private readonly CategorySelectScreenRequestProcessor categorySelectScreenRequestProcessor = new();

    partial void PassOnCategorySelectReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        // The processor reaches the GUI controller through this reference, so it must be set
        // before a request arrives.
        categorySelectScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(CategorySelectScreenRequest zR) => zR.PerformProcessorHandshake(categorySelectScreenRequestProcessor);
}
