/*
 * Animates the handover between two teams. BeforeFirstRefresh reads the active team, carries on
 * the stored sunburst offset and picks a timeline; RefreshView advances that timeline; LastRefresh
 * stores the offset for the next screen. The active team is read once, so the direction and the
 * stored offset rest on the same team even if the turn changes meanwhile.
 */
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;

namespace ZephParty.PassPlay.Pass;

/// <summary>Hand the device over: both teams side by side, and the phone travelling towards the receiving team.
/// It takes no input; the tick monitor moves on after the pass time.</summary>
public class PassPlayPassScreenView : GuiTransitioningScreenView<PassPlayPassScreenState>
{
    public PassPlayTeamView? leftTeamView;
    public PassPlayTeamView? rightTeamView;
    public Timeline? leftToRightTimeline;
    public Timeline? rightToLeftTimeline;
    public Label? receivingTeamNameLabel;
    private Timeline? activeTimeline;
    private PassPlayPlayerState.ePlayerID activePlayer = PassPlayPlayerState.ePlayerID.NONE;

    public Timeline? ActiveTimeline => activeTimeline;

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_PASS;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // Cleared before the session check, so that a timeline from an earlier showing does not
        // run on.
        activeTimeline = null;
        if (!PassPlayStateEnquiries.IsInSession()) return;
        activePlayer = PassPlayStateObtainer.ObtainActivePlayerState(false)?.PlayerID ?? PassPlayPlayerState.ePlayerID.NONE;
        // Both teams start from the same offset, left by the screen before, so the sunbursts do
        // not jump.
        float offset = PassPlayViewValues.GetSpiralOffset();
        leftTeamView?.BeforeFirstRefresh();
        rightTeamView?.BeforeFirstRefresh();
        leftTeamView?.SetSunburstOffset(offset);
        rightTeamView?.SetSunburstOffset(offset);
        // Team ONE is on the left, so its turn moves the phone left to right, and team TWO's the
        // other way. NONE gives no timeline, and the later calls do nothing.
        activeTimeline = activePlayer switch
        {
            PassPlayPlayerState.ePlayerID.ONE => leftToRightTimeline,
            PassPlayPlayerState.ePlayerID.TWO => rightToLeftTimeline,
            _ => null,
        };
        activeTimeline?.Initialise();
    }

    protected override void RefreshView(PassPlayPassScreenState zState)
    {
        base.RefreshView(zState);
        var session = PassPlayStateObtainer.ObtainSessionState(false);
        // A pause freezes the animation where it stands, since no time is added until it ends.
        if (session == null || session.Paused) return;
        // Without a world the step is 0, so the timeline is updated but does not move on.
        activeTimeline?.UpdateTransition(SceneObject.World?.Time.DeltaTime ?? 0f);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        if (!PassPlayStateEnquiries.IsInSession()) return;
        // Takes the active team's side, ONE left and TWO right; a missing view or no active team
        // gives 0.
        float offset = activePlayer switch
        {
            PassPlayPlayerState.ePlayerID.TWO => rightTeamView?.GetSunburstOffset() ?? 0f,
            PassPlayPlayerState.ePlayerID.ONE => leftTeamView?.GetSunburstOffset() ?? 0f,
            _ => 0f,
        };
        PassPlayViewValues.SetSpiralOffset(offset);
    }
}
