namespace ZephParty.Shell.Sound;

/// <summary>Handled exactly as its base: the fade duration is carried and has no effect. Nothing raises it yet.</summary>
public class RelayerFadeSoundEventArgs : RelayerSoundEventArgs
{
    public RelayerFadeSoundEventArgs(SoundEvent.eSoundEvent zSound, eSoundAction zSoundAction, float zFadeDuration)
        : base(zSound, zSoundAction)
    {
        FadeDuration = zFadeDuration;
    }

    public float FadeDuration { get; }
}
