using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.PassPlay.ChoosePowerplay;

/// <summary>After a turn: how the team did and, when the rules allow, its power plays aimed at the other team's
/// next question. One of two opening timelines plays, and the power plays wait for it.</summary>
public class PassPlayChoosePowerplayScreenView : GuiTransitioningScreenView<PassPlayChoosePowerplayScreenState>
{
    public PassPlayChoosePowerplayTopContainerView? topContainer;
    public PassPlayChoosePowerplayBottomContainerView? bottomContainer;
    public TimelineController? timeToContinueTimeline;
    public TimelineController? timeToPowerplayTimeline;
    public TimelineControlTimelineActor? outroTimelineControlActor;
    public TimelineController? timeline;

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY;

    /// <summary>The first team has nothing to aim at in the first round and the last team nothing after the last.</summary>
    public static bool CheckIfPowerPlaysAllowed()
    {
        if (!PassPlayStateEnquiries.IsInSession()) return false;
        var game = PassPlayStateObtainer.ObtainGameState(false);
        var playing = PassPlayStateObtainer.ObtainGamePlayingState(false);
        if (game == null || playing == null || game.Players.Count == 0) return false;
        var active = playing.ActivePlayerID;
        if (game.Players[0].PlayerID == active && playing.ActiveRound == 0) return false;
        if (game.Players[^1].PlayerID == active && playing.ActiveRound == PassPlayGameConstants.ROUNDS_PER_GAME - 1) return false;
        return true;
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        bool allowed = CheckIfPowerPlaysAllowed();
        topContainer?.BeforeFirstRefresh();
        bottomContainer?.BeforeFirstRefresh(allowed);
        outroTimelineControlActor?.SetTimeline(bottomContainer?.GetOutroTimeline());
        timeline = allowed ? timeToPowerplayTimeline : timeToContinueTimeline;
        timeline?.Initialise();
    }

    protected override void RefreshView(PassPlayChoosePowerplayScreenState zState)
    {
        base.RefreshView(zState);
        if (!zState.IsMidTransition) timeline?.UpdateTransition();
        topContainer?.RefreshView(zState);
        bottomContainer?.powerplayButtonList?.RefreshView(IsTimelineRunning);
    }

    /// <summary>Whether the opening animation is still playing; the power plays wait for it to finish.</summary>
    public bool IsTimelineRunning => timeline != null && !timeline.Timeline.HasFinished;

    public override void LastRefresh()
    {
        base.LastRefresh();
        topContainer?.LastRefresh();
    }
}
