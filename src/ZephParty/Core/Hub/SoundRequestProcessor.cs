namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="SoundRequest"/>: one <c>ProcessRequest</c> overload per concrete request
/// class, each handing the request to the sound worker. Keeps no state; without a worker nothing plays.</summary>
// Its overloads sit beside the feature, in Shell/Sound/.
public partial class SoundRequestProcessor : RequestProcessor
{
}
