namespace ZephParty.Shell.Sound;

/// <summary>An animation asks for a sound to play.</summary>
public class AnimationSoundEventArgs : SoundEventArgs
{
    public AnimationSoundEventArgs(SoundEvent.eSoundEvent zSound) { Sound = zSound; }

    public SoundEvent.eSoundEvent Sound { get; }

    public override void PerformInputHandlerHandshake(SoundInputHandler zHandler) => zHandler.HandleEvent(this);
}
