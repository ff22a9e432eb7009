using ZephParty.Core.Hub;

namespace ZephParty.Activities;

/// <summary>Copies the running activity into the answer screen's state when the answer is accepted or the time
/// runs out. Seam: the answer screen's feature carries it out; until then it unpacks to nothing.</summary>
public class SortingScreenUpdateStateFromActivityRequest : WrappedRequest
{
    public override void Unpack(RequestProcessorSystem zSystem) { }
}
