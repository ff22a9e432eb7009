/*
 * Carries which small camera button was clicked from the relayer to the input handler.
 */
namespace ZephParty.Camera.SmallCamera;

public class SmallCameraOverlayGenericButtonClickedEventArgs : SmallCameraOverlayUserInputEventArgs
{
    public SmallCameraOverlayGenericButtonClickedEventArgs(eSmallCameraOverlayButtonType zType) => Type = zType;

    public eSmallCameraOverlayButtonType Type { get; }

    /// <summary>
    /// The static type of "this" picks the HandleEvent overload for button clicks.
    /// </summary>
    public override void PerformInputHandlerHandshake(SmallCameraOverlayInputHandler zHandler) => zHandler.HandleEvent(this);
}
