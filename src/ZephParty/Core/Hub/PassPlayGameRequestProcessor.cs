namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="PassPlayGameRequest"/>: flow requests go on to the flow processor; the
/// share request is carried out here.</summary>
// Its overloads sit beside the feature, in PassPlay/.
public partial class PassPlayGameRequestProcessor : RequestProcessor
{
}
