/*
 * Lets SoundController change the playing list and mute flag in place.
 */
namespace ZephParty.Shell.Sound;

public interface IWritableSoundState
{
    List<SoundEvent.eSoundEvent> SoundsPlaying { get; set; }
    bool Muted { get; set; }
}
