/*
 * Base for requests to the category screen: the sealed override enters the GUI processor, the
 * abstract one the screen's own.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.Category;

public abstract class CategorySelectScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(CategorySelectScreenRequestProcessor zProcessor);
}
