/*
 * Routes overrule screen requests from the general GUI processor to their own; the sealed override
 * fixes that first step.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Activities.Overrule;

public abstract class OverruleScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(OverruleScreenRequestProcessor zProcessor);
}
