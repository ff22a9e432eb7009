using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Party.Overlays;

/// <summary>Plays the bad-connection sequence over and over while the session's link is BAD; a recovery rewinds
/// it and it stands still. The status it last acted on is kept across closing and reopening of the overlay.</summary>
public class PartyGameConnectionStatusConnectionDisplayView : Component
{
    public Sequence? badConnectionSeq;
    public ePartyGameConnectionStatus currentStatus = ePartyGameConnectionStatus.NONE;

    public ePartyGameConnectionStatus CurrentStatus => currentStatus;

    public void RefreshView()
    {
        var session = PartyStateObtainer.ObtainSessionState(false);
        if (session != null && session.ConnectionState.Status != currentStatus)
        {
            var status = session.ConnectionState.Status;
            if (status == ePartyGameConnectionStatus.GOOD) badConnectionSeq?.Reset();
            else if (status == ePartyGameConnectionStatus.BAD) badConnectionSeq?.Begin();
            currentStatus = status;
        }
        if (badConnectionSeq == null) return;
        if (badConnectionSeq.HasFinished && currentStatus == ePartyGameConnectionStatus.BAD) badConnectionSeq.Begin();
        if (badConnectionSeq.IsRunning) badConnectionSeq.Advance(Sequence.SequenceDeltaTime);
    }
}
