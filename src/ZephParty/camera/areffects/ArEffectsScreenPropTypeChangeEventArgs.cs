/*
 * Tells the screen's input handler which prop type was picked, fixed at construction.
 */
using ZephParty.Camera.Facetracking.Props;

namespace ZephParty.Camera.Areffects;

public class ArEffectsScreenPropTypeChangeEventArgs : ArEffectsScreenUserInputEventArgs
{
    public ArEffectsScreenPropTypeChangeEventArgs(ePropType zPropType) => PropType = zPropType;

    public ePropType PropType { get; }

    /// <summary>
    /// Completes the typed handshake; the concrete type of this selects the handler's overload.
    /// </summary>
    public override void PerformInputHandlerHandshake(ArEffectsScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
