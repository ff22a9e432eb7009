using ZephParty.Activities.Trivia;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The paint layers on single answers: an answer is held while any of its layers shows, and its paint cannot
/// be wiped while a higher layer (a bomb, the finale block) holds it.</summary>
public class LayeredAnswerPaintPowerPlayViewController : LayeredAnswerPowerPlayViewController
{
    public override eLayeredPowerPlay LayeredPowerPlay => eLayeredPowerPlay.PAINT;

    protected override bool IsPowerPlayActive(TriviaAnswerActiveAbilityBaseState? zState) => zState is TriviaPaintActiveAbilityState;

    protected override bool IsBlocking(int zAnswerIndex, TriviaAnswerActiveAbilityBaseState zState)
        => ConvertState<TriviaPaintActiveAbilityState>(zState)?.NumVisibleLayers > 0;

    protected override void RefreshVisuals(int zAnswerIndex, TriviaAnswerActiveAbilityBaseState zState, int zBlockedLevel)
    {
        var paint = ConvertState<TriviaPaintActiveAbilityState>(zState);
        if (paint == null) return;
        var view = FindView(zAnswerIndex) ?? FindContainer(zAnswerIndex)?.CreatePowerPlayVisual(zAnswerIndex, LayeredPowerPlay);
        if (view is TriviaAnswerPaintPowerPlayView paintView) paintView.RefreshView(paint, (int)LayeredPowerPlay < zBlockedLevel, zAnswerIndex);
    }
}
