namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="PermissionsEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public class PermissionsInputHandler : InputHandler
{
    // HandleEvent overloads, one per concrete PermissionsEventArgs class, go here.
}
