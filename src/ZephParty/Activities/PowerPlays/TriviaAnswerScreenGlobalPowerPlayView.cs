namespace ZephParty.Activities.PowerPlays;

/// <summary>Base of the effect views that lie over the whole answering area.</summary>
public abstract class TriviaAnswerScreenGlobalPowerPlayView : TriviaAnswerScreenPowerPlayView
{
}
