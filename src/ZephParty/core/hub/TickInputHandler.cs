namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="TickEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public class TickInputHandler : InputHandler
{
    // HandleEvent overloads, one per concrete TickEventArgs class, go here.
}
