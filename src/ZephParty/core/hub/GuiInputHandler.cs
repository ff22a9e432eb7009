namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="GuiInputEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public class GuiInputHandler : InputHandler
{
    // HandleEvent overloads, one per concrete GuiInputEventArgs class, go here.
}
