namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="PartyGameConnectionEventArgs"/>: one <c>HandleEvent</c> overload per concrete event class.</summary>
// Its overloads sit beside the feature, in Party/.
public partial class PartyGameConnectionInputHandler : InputHandler
{
}
