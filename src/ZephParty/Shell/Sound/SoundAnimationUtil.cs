using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Sound;

/// <summary>Bound to animation events: plays its configured sound.</summary>
public class SoundAnimationUtil : Component
{
    public SoundEvent.eSoundEvent sound = SoundEvent.eSoundEvent.INVALID;

    public void PlaySound() => SoundCallback.Instance?.PlaySound(sound);
}
