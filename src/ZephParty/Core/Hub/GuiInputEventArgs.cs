namespace ZephParty.Core.Hub;

/// <summary>Base of the events raised by the GUI view's widget input, the back-key worker and the sound callback component. Each concrete event implements
/// <see cref="PerformInputHandlerHandshake(GuiInputHandler)"/> by calling the handler's <c>HandleEvent</c> overload for its own class.</summary>
public abstract class GuiInputEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zHandlerSystem) => zHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(GuiInputHandler zHandler);
}
