/*
 * Carries the prop type to show, fixed at construction, to the screen's request processor.
 */
using ZephParty.Camera.Facetracking.Props;

namespace ZephParty.Camera.Areffects;

public sealed class ArEffectsScreenChangeVisiblePropTypeRequest : ArEffectsScreenRequest
{
    public ArEffectsScreenChangeVisiblePropTypeRequest(ePropType zPropType) => PropType = zPropType;

    public ePropType PropType { get; }

    /// <summary>
    /// The concrete type of this selects the processor's overload at compile time.
    /// </summary>
    public override void PerformProcessorHandshake(ArEffectsScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
