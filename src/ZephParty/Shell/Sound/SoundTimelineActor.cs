using ZephParty.Gui.Timelines.Actors;

namespace ZephParty.Shell.Sound;

/// <summary>Asks for a sound when its entry starts: once per initialisation, at the first update in which its
/// conditions allow it. The request travels as a sound input event through the hub.</summary>
public class SoundTimelineActor : TimelineActor
{
    public SoundEvent.eSoundEvent sound;
    public eSoundAction soundType = eSoundAction.PLAY;
    private bool sentEvent;
    private bool hasInitialised;

    public virtual SoundEvent.eSoundEvent Sound => sound;

    public bool SentEvent => sentEvent;

    public override void Initialise()
    {
        hasInitialised = false;
        base.Initialise();
        sentEvent = false;
        hasInitialised = true;
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (hasInitialised && !sentEvent) SendSoundEvent();
    }

    // A refusal re-arms the sound, so it goes out once the conditions allow it.
    public override void HandleCannotPlay() => sentEvent = false;

    public override bool IsTargetNull() => false;

    public virtual void SendSoundEvent()
    {
        SoundCallback.Instance?.HandleSound(Sound, soundType);
        sentEvent = true;
    }
}
