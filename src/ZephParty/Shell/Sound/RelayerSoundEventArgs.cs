/*
 * Pairs a sound with the action wanted for it and hands itself to the SoundInputHandler.
 */
namespace ZephParty.Shell.Sound;

/// <summary>A screen relayer's sound action. Nothing raises it yet.</summary>
public class RelayerSoundEventArgs : SoundEventArgs
{
    public RelayerSoundEventArgs(SoundEvent.eSoundEvent zSound, eSoundAction zSoundAction)
    {
        Sound = zSound;
        SoundAction = zSoundAction;
    }

    public SoundEvent.eSoundEvent Sound { get; }
    public eSoundAction SoundAction { get; }

    /// <summary>
    /// RelayerFadeSoundEventArgs inherits this call, so it reaches the same overload as its base.
    /// </summary>
    public override void PerformInputHandlerHandshake(SoundInputHandler zHandler) => zHandler.HandleEvent(this);
}
