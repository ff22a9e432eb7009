using ZephParty.Activities.Trivia;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The bombs over the answering area: while one explodes every answer and every other effect is held at
/// the bomb's layer, and the bombs themselves cannot be touched.</summary>
public class LayeredBombPowerPlayViewController : LayeredGlobalPowerPlayViewController
{
    public override eLayeredPowerPlay LayeredPowerPlay => eLayeredPowerPlay.BOMB;

    public override bool IsPowerPlayActive(TriviaGlobalActiveAbilitiesState zGlobalStates)
        => zGlobalStates.GetAbilityStateOfType<TriviaBombActiveAbilitiesState>(PowerPlayType) is { AreThereBombs: true };

    public override bool IsBlocking(TriviaGlobalActiveAbilitiesState zGlobalStates)
    {
        var bombs = zGlobalStates.GetAbilityStateOfType<TriviaBombActiveAbilitiesState>(PowerPlayType);
        var activity = TriviaActivityLookup.Activity;
        return bombs != null && activity != null && bombs.AreAnyBombsExploding(activity.ElapsedTime);
    }

    /// <summary>The bomb's own level counts: an exploding bomb stops the others too.</summary>
    public override bool IsBlocked(List<int> zBlockedLevels)
    {
        int layer = (int)LayeredPowerPlay;
        for (int i = 0; i < zBlockedLevels.Count; i++)
            if (zBlockedLevels[i] >= layer) return true;
        return false;
    }

    protected override void RefreshView(TriviaGlobalActiveAbilityBaseState? zState, List<int> zBlockedLevels)
    {
        if (ConvertState<TriviaBombActiveAbilitiesState>(zState) is { } bombs && FindView() is TriviaAnswerScreenBombPowerPlayView view)
            view.RefreshView(bombs, !IsBlocked(zBlockedLevels));
    }

    protected override void OnRefreshViewWithScreenState(TriviaAnswerScreenState zState)
    {
        if (FindView() is TriviaAnswerScreenBombPowerPlayView view) view.RefreshViewWithScreenState();
    }

    public override bool IsPowerPlayViewActive() => FindView() is TriviaAnswerScreenBombPowerPlayView;
}
