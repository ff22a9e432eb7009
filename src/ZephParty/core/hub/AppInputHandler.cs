namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="AppEvent"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public class AppInputHandler : InputHandler
{
    // HandleEvent overloads, one per concrete AppEvent class, go here.
}
