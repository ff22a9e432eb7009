namespace ZephParty.Activities.PowerPlays;

/// <summary>Plays a layer explosion each time a whole layer of ice breaks.</summary>
public class TriviaAnswerFreezeLayerExplosionView : TriviaAnswerFreezeTapAnimationView
{
    public TriviaAnswerFreezeExplosionAnimationView? StartExplosion()
    {
        var explosion = Spawn<TriviaAnswerFreezeExplosionAnimationView>();
        if (explosion == null) return null;
        explosion.blocks?.Initialise();
        Play(explosion);
        return explosion;
    }
}
