using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Plays a frame animation once its entry starts and hides it when the animation ends by itself or the
/// entry ends, whichever comes first.</summary>
public class SpriteAnimationPlayTimelineActor : TimelineActor
{
    public SpriteAnimation? spriteAnimation;
    public bool turnOffWhenFinished = true;
    protected bool hasStarted;
    protected bool hasInitialised;

    public override void Initialise()
    {
        // The start pose applied by initialising must not start the animation.
        hasStarted = true;
        base.Initialise();
        hasStarted = false;
        spriteAnimation?.RewindWithoutActivating();
        hasInitialised = true;
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (spriteAnimation == null) return;
        var o = spriteAnimation.SceneObject;
        bool wasOn = o.ActiveSelf;
        if (!wasOn && hasInitialised) o.SetActive(true);
        if (!spriteAnimation.IsPlaying && !hasStarted)
        {
            spriteAnimation.Play();
            hasStarted = true;
        }
        bool running = spriteAnimation.IsPlaying || !hasStarted;
        if (!running || zProp >= 1f)
        {
            spriteAnimation.Pause();
            hasInitialised = false;
        }
        if (turnOffWhenFinished && wasOn && (!running || zProp >= 1f)) o.SetActive(false);
    }

    public override bool IsTargetNull() => spriteAnimation is not { IsAlive: true };
}
