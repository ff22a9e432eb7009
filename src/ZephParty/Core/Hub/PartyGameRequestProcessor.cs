namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="PartyGameRequest"/>: hands each of the three request bases of the party
/// game to its own processor, by the request's third handshake.</summary>
// Its overloads sit beside the feature, in Party/.
public partial class PartyGameRequestProcessor : RequestProcessor
{
}
