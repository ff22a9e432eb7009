namespace ZephParty.Core.Hub;

/// <summary>Base of the events raised by the social share worker. Each concrete event implements
/// <see cref="PerformInputHandlerHandshake(SocialShareInputHandler)"/> by calling the handler's <c>HandleEvent</c> overload for its own class.</summary>
public abstract class SocialShareEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zHandlerSystem) => zHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(SocialShareInputHandler zEventProcessor);
}
