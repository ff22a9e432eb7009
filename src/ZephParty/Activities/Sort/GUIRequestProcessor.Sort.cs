/*
 * Passes each sorting-screen request on to a dedicated processor through a second handshake, after
 * the partial hook has given that processor its system interface reference.
 */
using ZephParty.Activities.Sort;

namespace ZephParty.Core.Hub;

// The sorting screen's requests.
public partial class GUIRequestProcessor
{
    private readonly SortingScreenRequestProcessor sortingScreenRequestProcessor = new();

    partial void PassOnSortReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        sortingScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(SortingScreenRequest zR) => zR.PerformProcessorHandshake(sortingScreenRequestProcessor);
}
