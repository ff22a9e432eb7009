namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Fades from the alpha the effect has when initialised.</summary>
public class ParticleSystemAlphaFadeToTimelineActor : ParticleSystemAlphaFadeTimelineActor
{
    public override void Initialise()
    {
        if (fadeableParticleSystem != null) fadeFrom = fadeableParticleSystem.Alpha;
        base.Initialise();
    }
}
