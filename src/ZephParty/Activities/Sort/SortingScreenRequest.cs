/*
 * Passes itself to the GUI processor as a sorting request, then lets subclasses pick the sorting
 * processor's overload.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.Sort;

public abstract class SortingScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(SortingScreenRequestProcessor zProcessor);
}
