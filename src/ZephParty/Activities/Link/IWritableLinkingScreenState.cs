/*
 * Write access to the linking screen's state: the proposed pair, the last link with its answers'
 * slots, and the number of links remaining.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Link;

public interface IWritableLinkingScreenState : IWritableTransitioningGuiScreenState
{
    void SetProposedFirstAnswerId(int zAnswerId);
    void SetProposedSecondAnswerId(int? zAnswerId);
    void ClearProposedAnswerIdState();
    eLinkResultType LastLinkResult { get; set; }
    void SetLastLinkAnswer(int zAnswerId, int zDisplayIndex);
    int NumLinksRemaining { get; set; }
}
