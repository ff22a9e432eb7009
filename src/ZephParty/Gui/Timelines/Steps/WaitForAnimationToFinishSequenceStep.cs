/*
 * Holds its sequence for as long as the target animation is playing.
 */
using ZephParty.Engine.Animation;

namespace ZephParty.Gui.Timelines.Steps;

public class WaitForAnimationToFinishSequenceStep : WaitForConditionSequenceStep
{
    public AnimationPlayer? targetAnimation;

    /// <summary>
    /// A null or dead player counts as finished, so the sequence cannot hang on it.
    /// </summary>
    public override bool HasFinished => targetAnimation is not { IsAlive: true } animation || !animation.IsPlaying;

    public override string GenerateInspectorDisplayMessage() => "Wait for animation " + SequenceStepText.ClipName(targetAnimation) + " to finish";
}
