namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="ConsoleConnectivityEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public class ConsoleConnectivityInputHandler : InputHandler
{
    // HandleEvent overloads, one per concrete ConsoleConnectivityEventArgs class, go here.
}
