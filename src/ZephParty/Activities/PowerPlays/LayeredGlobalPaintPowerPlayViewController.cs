using ZephParty.Activities.Trivia;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The paint splats straddling several answers: they never hold an answer themselves.</summary>
public class LayeredGlobalPaintPowerPlayViewController : LayeredGlobalPowerPlayViewController
{
    public override eLayeredPowerPlay LayeredPowerPlay => eLayeredPowerPlay.PAINT;

    public override bool IsPowerPlayActive(TriviaGlobalActiveAbilitiesState zGlobalStates) => zGlobalStates.DoesAbilityExist(PowerPlayType);

    public override bool IsBlocking(TriviaGlobalActiveAbilitiesState zGlobalStates) => false;

    protected override void RefreshView(TriviaGlobalActiveAbilityBaseState? zState, List<int> zBlockedLevels)
    {
        if (ConvertState<TriviaPaintGlobalActiveAbilityState>(zState) is not { } paint) return;
        var view = FindView() ?? globalPowerPlayContainer?.CreatePowerPlayView(LayeredPowerPlay);
        if (view is TriviaAnswerScreenGlobalPaintPowerPlayView splats) splats.RefreshView(paint, IsBlocked(zBlockedLevels));
    }

    /// <summary>The splats have nothing to finish once the activity is over.</summary>
    public override bool IsPowerPlayViewActive() => false;
}
