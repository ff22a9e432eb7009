using ZephParty.Core.Hub;

namespace ZephParty.Party;

public class PartyGameActivityRequestProcessor : RequestProcessor
{
    /// <summary>Seam: outside a party session the pass-and-play game's activity clock is the one to advance.</summary>
    public void ProcessRequest(PartyGameActivityAddToElapsedTimeRequest zR)
    {
        if (PartyStateEnquiries.IsInSession()) SystemInterface.PartyController.Game.Activity.AddToTimeElapsed(zR.TimeToAdd);
    }
}
