/*
 * Carries a prop type to the screen's processor; passing itself as this concrete type lets the
 * compiler pick the matching ProcessRequest.
 */
using ZephParty.Camera.FaceTracking.Props;

namespace ZephParty.Camera.ArEffects;

public sealed class ArEffectsScreenChangeVisiblePropTypeRequest : ArEffectsScreenRequest
{
    public ArEffectsScreenChangeVisiblePropTypeRequest(ePropType zPropType) => PropType = zPropType;

    public ePropType PropType { get; }

    public override void PerformProcessorHandshake(ArEffectsScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
