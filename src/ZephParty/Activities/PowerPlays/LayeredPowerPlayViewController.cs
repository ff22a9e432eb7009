using ZephParty.Activities.Trivia;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlays;

/// <summary>Drives one effect kind's views on the trivia answer screen and writes how far it blocks each answer.</summary>
public abstract class LayeredPowerPlayViewController
{
    public abstract eLayeredPowerPlay LayeredPowerPlay { get; }

    /// <summary>Gives the controller the containers its views live in: a per-answer controller takes the answer
    /// container, a global one the global container, a hybrid both.</summary>
    public abstract void Initialise(TriviaAnswerScreenAnswerContainer? zAnswerContainer, TriviaAnswerScreenGlobalPowerPlayViewContainer? zGlobalContainer);

    /// <summary>Writes into the levels the layer value of its effect wherever that effect blocks an answer.</summary>
    public abstract void Refresh(List<int> zBlockedLevels, TriviaQuestionPartyActivityState zState, bool zIsTransitioningIn);

    /// <summary>After the activity: lets running animations finish from what the screen state holds.</summary>
    public abstract void RefreshWithScreenState(TriviaAnswerScreenState zState);

    public PowerPlay.PowerType PowerPlayType => LayeredPowerPlay switch
    {
        eLayeredPowerPlay.CONCEAL => PowerPlay.PowerType.kOverload,
        eLayeredPowerPlay.FREEZE => PowerPlay.PowerType.kFreeze,
        eLayeredPowerPlay.PAINT => PowerPlay.PowerType.kPaint,
        eLayeredPowerPlay.BOMB => PowerPlay.PowerType.kBomb,
        _ => PowerPlay.PowerType.kInvalid,
    };

    /// <summary>Highest layer first.</summary>
    public static int SortByLayer(LayeredPowerPlayViewController zA, LayeredPowerPlayViewController zB)
        => PartyGameAbilitiesHelper.SortLayeredPowerPlays(zA.LayeredPowerPlay, zB.LayeredPowerPlay);
}
