/*
 * Carries the prop type an arrow selected to the input handler, whose HandleEvent turns it into a
 * request for the processor.
 */
using ZephParty.Camera.FaceTracking.Props;

namespace ZephParty.Camera.ArEffects;

public class ArEffectsScreenPropTypeChangeEventArgs : ArEffectsScreenUserInputEventArgs
{
    public ArEffectsScreenPropTypeChangeEventArgs(ePropType zPropType) => PropType = zPropType;

    public ePropType PropType { get; }

    public override void PerformInputHandlerHandshake(ArEffectsScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
