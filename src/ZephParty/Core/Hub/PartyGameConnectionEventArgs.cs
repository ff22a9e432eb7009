namespace ZephParty.Core.Hub;

/// <summary>Base of the events raised by the party game connection worker. Each concrete event implements
/// <see cref="PerformInputHandlerHandshake(PartyGameConnectionInputHandler)"/> by calling the handler's <c>HandleEvent</c> overload for its own class.</summary>
public abstract class PartyGameConnectionEventArgs : InputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(InputHandlerSystem zHandlerSystem) => zHandlerSystem.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PartyGameConnectionInputHandler zInputHandler);
}
