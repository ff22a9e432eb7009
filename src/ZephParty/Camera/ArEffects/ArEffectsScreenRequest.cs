/*
 * Sends a request on in two steps: first to the general processor, then, through the subclass, to
 * the screen's own.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Camera.ArEffects;

public abstract class ArEffectsScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(ArEffectsScreenRequestProcessor zProcessor);
}
