namespace ZephParty.Activities.PowerPlays;

/// <summary>A layer of ice breaking apart into chunks.</summary>
public class TriviaAnswerFreezeExplosionAnimationView : TriviaAnswerFreezeTapView
{
    public TriviaAnswerFreezeExplosionBlocksContainer? blocks;
}
