/*
 * Shows one of two looks for the party game's connection and hides itself outside a game.
 * RefreshView reads the session's status and passes it to RefreshConnectionVisuals, which switches
 * the looks on a change and advances the bad look's sequence on every call. The sequence therefore
 * moves only while refreshes keep coming.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Party;
using ZephParty.Party.Overlays;

namespace ZephParty.Shell.Options;

/// <summary>The connection quality in a party game: a good look, or a bad look whose animation loops.</summary>
public class OptionsOverlayConnectionStatusView : Component
{
    public SceneObject? badConnection;
    public SceneObject? goodConnection;
    public Sequence? badConnectionSeq;
    /// <summary>
    /// The status last applied to the looks; the next refresh is compared with it.
    /// </summary>
    public ePartyGameConnectionStatus currentStatus = ePartyGameConnectionStatus.NONE;

    public ePartyGameConnectionStatus CurrentStatus => currentStatus;

    /// <summary>
    /// Sets the looks without touching currentStatus, so it can give a starting look before a
    /// status is known.
    /// </summary>
    public void ShowGood()
    {
        badConnection?.EnsureActive(false);
        goodConnection?.EnsureActive(true);
    }

    public void RefreshView()
    {
        if (!PartyStateEnquiries.IsInGame())
        {
            // Hides the whole object but keeps currentStatus, so a return with the same status
            // leaves the looks as they were.
            SceneObject.EnsureActive(false);
            return;
        }
        // No session state counts as NONE.
        RefreshConnectionVisuals(PartyStateObtainer.ObtainSessionState(false)?.ConnectionState.Status ?? ePartyGameConnectionStatus.NONE);
    }

    public void RefreshConnectionVisuals(ePartyGameConnectionStatus zStatus)
    {
        SceneObject.EnsureActive(true);
        // Acting only on a change keeps Begin from restarting the bad sequence on every refresh.
        if (zStatus != currentStatus)
        {
            switch (zStatus)
            {
                case ePartyGameConnectionStatus.GOOD:
                    ShowGood();
                    badConnectionSeq?.Reset();
                    break;
                case ePartyGameConnectionStatus.BAD:
                    badConnection?.EnsureActive(true);
                    goodConnection?.EnsureActive(false);
                    badConnectionSeq?.Begin();
                    break;
                default:
                    badConnection?.EnsureActive(false);
                    goodConnection?.EnsureActive(false);
                    badConnectionSeq?.Reset();
                    break;
            }
            currentStatus = zStatus;
        }
        if (badConnectionSeq == null) return;
        // The bad look loops for as long as the connection stays bad.
        if (badConnectionSeq.HasFinished && currentStatus == ePartyGameConnectionStatus.BAD) badConnectionSeq.Begin();
        // The frame's delta time drives the sequence; without a world the step is 0.
        if (badConnectionSeq.IsRunning) badConnectionSeq.Advance(SceneObject.World?.Time.DeltaTime ?? 0f);
    }
}
