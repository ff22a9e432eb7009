using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.PassPlay;

/// <summary>Lets a result sound play only when the active team's answer this round was right (or, with
/// <see cref="shouldBeCorrect"/> off, not right). A team with no result yet counts as not having answered.</summary>
public class PassPlayQuestionResultPlaySoundTimelineActorCondition : TimelineActorCondition
{
    public bool shouldBeCorrect = true;

    public override bool CanPlay()
    {
        if (!PassPlayStateEnquiries.IsInGamePlayingStage()) return false;
        var playing = PassPlayStateObtainer.ObtainGamePlayingState(false);
        var result = playing?.GetCurrentRound()?.Results.FirstOrDefault(zR => zR.PlayerID == playing.ActivePlayerID);
        bool correct = result?.State == PassPlayGamePlayingRoundPlayerResultState.eAnswerState.ANSWERED_CORRECTLY;
        return shouldBeCorrect ? correct : !correct;
    }
}
