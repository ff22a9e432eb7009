namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="PartyGameRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class PartyGameRequestProcessor : RequestProcessor
{
    // ProcessRequest overloads, one per concrete PartyGameRequest class, go here.
}
