using ZephParty.Core.Hub;
using ZephParty.Party.Requests;
using ZephParty.PassPlay;

namespace ZephParty.Party;

public class PartyGameActivityRequestProcessor : RequestProcessor
{
    /// <summary>The party game's clock while a party session exists, else the pass-and-play game's.</summary>
    public void ProcessRequest(PartyGameActivityAddToElapsedTimeRequest zR)
    {
        if (PartyStateEnquiries.IsInSession()) SystemInterface.PartyController.Game.Activity.AddToTimeElapsed(zR.TimeToAdd);
        else if (PassPlayStateEnquiries.IsInSession()) SystemInterface.PassPlayController.Game.Activity.AddToTimeElapsed(zR.TimeToAdd);
    }
}
