using ZephParty.Engine.Audio;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Shell.Sound;

namespace ZephParty.Scenes;

/// <summary>Builds the sound object: the data manager, the three helpers with an inactive template source that
/// every slot is cloned from, the worker reading the packaged sound data, and the callback for animations.</summary>
public static class SoundWorkerBuilder
{
    public const string SOUND_DATA_RESOURCE = "Audio/SoundData";

    public static SoundWorker Build(SceneObject zParent, TextAsset? zSoundData = null)
    {
        var sound = ShellLook.Child(zParent, "Sound");

        var template = ShellLook.Child(sound, "TemplateAudioSource");
        template.SetActive(false);
        var templateSource = template.AddComponent<AudioSource>();
        templateSource.volume = 1f;
        templateSource.pitch = 1f;

        sound.AddComponent<SoundDataManager>();
        sound.AddComponent(new SoundWorkerPlaybackHelper { templateAudioSource = templateSource });
        sound.AddComponent<SoundWorkerFadeHelper>();
        sound.AddComponent<SoundWorkerPowerPlayHelper>();
        var worker = (SoundWorker)sound.AddComponent(new SoundWorker { audioFile = zSoundData ?? TextAsset.Load(SOUND_DATA_RESOURCE) });
        sound.AddComponent<SoundCallback>();
        return worker;
    }
}
