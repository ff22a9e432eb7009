using ZephParty.Engine.Animation;

namespace ZephParty.Gui.Timelines.Steps;

/// <summary>Plays an animation's default clip from its start; the sequence goes on at once.</summary>
public class PlayAnimationSequenceStep : InstantEventSequenceStep
{
    public AnimationPlayer? targetAnimation;

    protected override void Trigger()
    {
        if (targetAnimation is not { IsAlive: true } animation) return;
        animation.Rewind();
        animation.Play();
    }

    public override string GenerateInspectorDisplayMessage() => "Play animation " + SequenceStepText.ClipName(targetAnimation);
}
