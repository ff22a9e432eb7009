namespace ZephParty.Core.Hub;

/// <summary>Base of every input event. Each family base hands the event to its family's overload of
/// <see cref="InputHandlerSystem.HandleEvent(GuiInputEventArgs)"/>; routing never looks at the run-time type.</summary>
public abstract class InputEventArgs : EventArgs
{
    public abstract void PerformInputHandlerHandshake(InputHandlerSystem zHandlerSystem);
}
