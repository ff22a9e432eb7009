/*
 * Poses an animation at its start within a single Trigger call by rewinding, playing, sampling and
 * stopping it in that order.
 */
using ZephParty.Engine.Animation;

namespace ZephParty.Gui.Timelines.Steps;

/// <summary>Applies an animation's first pose at once and leaves it stopped.</summary>
public class RewindAndSampleAnimationSequenceStep : InstantEventSequenceStep
{
    public AnimationPlayer? targetAnimation;

    protected override void Trigger()
    {
        if (targetAnimation is not { IsAlive: true } animation) return;
        animation.Rewind();
        animation.Play();
        // Sampling here applies the pose at once, before Stop ends playback.
        animation.Sample();
        animation.Stop();
    }

    public override string GenerateInspectorDisplayMessage() => "Rewind and sample animation " + SequenceStepText.ClipName(targetAnimation);
}
