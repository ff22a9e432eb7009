using ZephParty.Activities.Trivia;

namespace ZephParty.Activities.Powerplays;

/// <summary>Drives one effect kind's views on the trivia answer screen and writes how far it blocks each answer.
/// Seam: the controllers of the four effect kinds come with the effects' own issue.</summary>
public abstract class LayeredPowerPlayViewController
{
    public abstract eLayeredPowerPlay Layer { get; }

    /// <summary>Gives the controller the containers its views live in; a per-answer controller ignores the global one and the other way round.</summary>
    public abstract void Initialise(TriviaAnswerScreenAnswerContainer? zAnswerContainer, TriviaAnswerScreenGlobalPowerPlayViewContainer? zGlobalContainer);

    /// <summary>Writes into the levels the layer value of its effect wherever that effect blocks an answer.</summary>
    public abstract void Refresh(List<int> zBlockedLevels, TriviaQuestionPartyActivityState zState, bool zIsTransitioningIn);

    /// <summary>After the activity: shows what the screen state holds.</summary>
    public virtual void RefreshWithScreenState(TriviaAnswerScreenState zState)
    {
    }

    /// <summary>Highest layer first.</summary>
    public static int SortByLayer(LayeredPowerPlayViewController zA, LayeredPowerPlayViewController zB)
        => PartyGameAbilitiesHelper.SortLayeredPowerPlays(zA.Layer, zB.Layer);
}
