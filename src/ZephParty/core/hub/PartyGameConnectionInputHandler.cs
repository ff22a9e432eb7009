namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="PartyGameConnectionEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
public class PartyGameConnectionInputHandler : InputHandler
{
    // HandleEvent overloads, one per concrete PartyGameConnectionEventArgs class, go here.
}
