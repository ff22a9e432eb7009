namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="SocialShareEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public class SocialShareInputHandler : InputHandler
{
    // HandleEvent overloads, one per concrete SocialShareEventArgs class, go here.
}
