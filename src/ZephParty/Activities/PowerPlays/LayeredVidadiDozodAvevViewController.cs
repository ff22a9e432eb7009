/*
 * Draws the freeze effect on each frozen answer and holds that answer while barriers remain. The
 * base class's Refresh drives it: RefreshAbility stores the answer's text, then RefreshVisuals
 * hands barriers, portraits, size and that text to the view.
 */
using ZephParty.Activities.Trivia;

namespace ZephParty.Activities.PowerPlays;

/// <summary>Ice over single answers: it blocks its answer while barriers are left, and cannot be tapped while a
/// higher layer (paint, a bomb, the finale block) holds the answer.</summary>
public class LayeredVidadiDozodAvevViewController : LayeredAnswerPowerPlayViewController
{
    /// <summary>
    /// Belongs to the answer being refreshed at the moment and is overwritten for each next one, so
    /// it is only meaningful between RefreshAbility and RefreshVisuals of the same index.
    /// </summary>
    private string answerText = "";

    public override eLayeredPowerPlay LayeredPowerPlay => eLayeredPowerPlay.FREEZE;

    protected override void RefreshAbility(TriviaAnswerActiveAbilitiesState zAnswerAbilities, bool zIsTransitioningIn, TriviaQuestionPartyActivityState zState, int zAnswerIndex)
        => answerText = zAnswerIndex < zState.Answers.Count ? zState.Answers[zAnswerIndex] ?? "" : "";

    protected override bool IsPowerPlayActive(TriviaAnswerActiveAbilityBaseState? zState) => zState is TriviaFreezeActiveAbilityState;

    /// <summary>
    /// With 2 barriers left the answer is held; at 0 it is released, though the view stays for as
    /// long as the state exists.
    /// </summary>
    protected override bool IsBlocking(int zAnswerIndex, TriviaAnswerActiveAbilityBaseState zState)
        => ConvertState<TriviaFreezeActiveAbilityState>(zState)?.FreezeBarriersLeft > 0;

    protected override void RefreshVisuals(int zAnswerIndex, TriviaAnswerActiveAbilityBaseState zState, int zBlockedLevel)
    {
        var freeze = ConvertState<TriviaFreezeActiveAbilityState>(zState);
        if (freeze == null || FindView(zAnswerIndex) is not TriviaAnswerVidadiDozodAvevView view) return;
        var size = answerContainer is { IsAlive: true } answers ? answers.GetAnswerSize(zAnswerIndex) : System.Numerics.Vector2.Zero;
        // True only for a strictly higher layer, so a level equal to the freeze layer does not
        // mark the ice as blocked.
        view.RefreshView(freeze.FreezeBarriersLeft, freeze.TotalNumFreezeBarriers, freeze.AttackerPortraitImageIds,
            (int)LayeredPowerPlay < zBlockedLevel, size, answerText);
    }

    protected override void OnRefreshWithScreenState(int zAnswerIndex)
    {
        if (FindView(zAnswerIndex) is TriviaAnswerVidadiDozodAvevView view) view.RefreshViewWithScreenState();
    }
}
