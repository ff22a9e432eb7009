/*
 * Reads the session state afresh on each call, and answers false without a session, without
 * results, or for a round index outside 0 to Count - 1, before looking at the winner.
 */
using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.PassPlay.Results;

/// <summary>A round's point sound plays only when a team won that round.</summary>
public class PassPlayResultsPlaySoundCondition : TimelineActorCondition
{
    public int roundIndex;

    public override bool CanPlay()
    {
        if (!PassPlayStateEnquiries.IsInSession()) return false;
        var rounds = PassPlayStateObtainer.ObtainSessionState(false)?.Results?.Rounds;
        if (rounds == null || roundIndex < 0 || roundIndex >= rounds.Count) return false;
        return rounds[roundIndex].winnerId is PassPlayPlayerState.ePlayerID.ONE or PassPlayPlayerState.ePlayerID.TWO;
    }
}
