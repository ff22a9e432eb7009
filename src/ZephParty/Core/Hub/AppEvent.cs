namespace ZephParty.Core.Hub;

/// <summary>Base of the events raised by the app worker. Each concrete event implements
/// <see cref="PerformHandlerHandshake(AppInputHandler)"/> by calling the handler's <c>HandleEvent</c> overload for its own class.</summary>
public abstract class AppEvent : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zHandlerSystem) => zHandlerSystem.HandleEvent(this);

    public abstract void PerformHandlerHandshake(AppInputHandler zHandler);
}
