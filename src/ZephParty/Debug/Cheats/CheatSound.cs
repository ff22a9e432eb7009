/*
 * Turns debug-menu entries into sound requests. At start it registers a mute toggle and three play
 * buttons, and their callbacks send a request through CheatHub rather than touching audio
 * themselves. The toggle reads its state back from isMute, which SetMute updates before it sends
 * the request.
 */
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.Shell.Sound;

namespace ZephParty.Debug.Cheats;

/// <summary>Mute toggle and the three test sounds, one per way of loading a clip.</summary>
public class CheatSound : Component
{
    public bool isMute;

    protected override void Start()
    {
        StaticCheatObject.RegisterBooleanToggleCheat(CheatPaths.SOUND_MUTE, SetMute, () => isMute);
        StaticCheatObject.RegisterForCheat<SoundEvent.eSoundEvent>(CheatPaths.SOUND_PLAY_COMPRESSED_IN_MEMORY, PlaySound, SoundEvent.eSoundEvent.TEST_0);
        StaticCheatObject.RegisterForCheat<SoundEvent.eSoundEvent>(CheatPaths.SOUND_PLAY_DECOMPRESS_ON_LOAD, PlaySound, SoundEvent.eSoundEvent.TEST_1);
        StaticCheatObject.RegisterForCheat<SoundEvent.eSoundEvent>(CheatPaths.SOUND_PLAY_STREAMING, PlaySound, SoundEvent.eSoundEvent.TEST_2);
    }

    public void SetMute(bool zMute)
    {
        isMute = zMute;
        CheatHub.Process(new SoundSetMuteRequest(zMute));
    }

    public void PlaySound(SoundEvent.eSoundEvent zSound) => CheatHub.Process(new SoundPlayRequest(zSound, 0f, 0f, false));

    /// <summary>
    /// The path is the SOUND_ prefix with the enum member's name appended, so TEST_0 gives a path
    /// ending in "TEST_0" and each sound gets its own entry.
    /// </summary>
    public void RegisterSoundCheat(SoundEvent.eSoundEvent zSound)
        => StaticCheatObject.RegisterForCheat<SoundEvent.eSoundEvent>(CheatPaths.SOUND_ + zSound, PlaySound, zSound);

    public void ReloadSound() => CheatHub.Process(new SoundReloadStreamAudioRequest());
}
