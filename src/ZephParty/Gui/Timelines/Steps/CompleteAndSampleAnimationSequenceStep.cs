/*
 * Poses an animation at its end within a single Trigger call, so the sequence need not wait for
 * the clip to play.
 */
using ZephParty.Engine.Animation;

namespace ZephParty.Gui.Timelines.Steps;

/// <summary>Applies an animation's end pose at once and leaves it stopped.</summary>
public class CompleteAndSampleAnimationSequenceStep : InstantEventSequenceStep
{
    public AnimationPlayer? targetAnimation;

    protected override void Trigger()
    {
        if (targetAnimation is not { IsAlive: true } animation) return;
        animation.Play();
        // Normalised time 1 is the clip's end; it must be set before Sample, which applies the
        // pose for the current time.
        if (animation.State is { } state) state.NormalizedTime = 1f;
        animation.Sample();
        animation.Stop();
    }

    public override string GenerateInspectorDisplayMessage() => "Complete and sample animation " + SequenceStepText.ClipName(targetAnimation);
}
