using ZephParty.Core.Hub;

namespace ZephParty.Party;

/// <summary>A question's time ran out with no answer sent. Seam: what it sends and shows depends on each
/// activity's send and screen requests, which come with the activities; until then it unpacks to nothing.</summary>
public class PartyGameQuestionActivityTimeoutRequest : WrappedRequest
{
    public override void Unpack(RequestProcessorSystem zSystem) { }
}
