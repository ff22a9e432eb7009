/*
 * Hands each alpha value of a particle fade to the target list view, which deals with the targets'
 * sparkle; a list that is missing or not alive counts as a null target.
 */
using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Fades the sparkle of every target button at once.</summary>
public class PowerPlaySelectParticleFadeAlphaTimelineActor : ParticleSystemAlphaFadeTimelineActor
{
    public PowerPlaySelectTargetListView? powerPlaySelectTargetListView;

    public override void ChangeAlpha(float zAlpha) => powerPlaySelectTargetListView?.HandleTargetsSparkleTimelineChange(zAlpha);

    public override bool IsTargetNull() => powerPlaySelectTargetListView is not { IsAlive: true };
}
