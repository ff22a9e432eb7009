namespace ZephParty.Shell.Sound;

/// <summary>A timeline (or a sequence step) plays, stops, pauses or unpauses a sound.</summary>
public class TimelineSoundEventArgs : SoundEventArgs
{
    public TimelineSoundEventArgs(SoundEvent.eSoundEvent zSoundEvent, eSoundAction zSoundType)
    {
        Sound = zSoundEvent;
        SoundType = zSoundType;
    }

    public SoundEvent.eSoundEvent Sound { get; }
    public eSoundAction SoundType { get; }

    public override void PerformInputHandlerHandshake(SoundInputHandler zHandler) => zHandler.HandleEvent(this);
}
