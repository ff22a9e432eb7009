/*
 * Builds a headless app whose audio is recorded instead of played. The constructor writes silent
 * WAV files into a fresh temporary folder, points the static PlatformServices at that folder and
 * at the recording backend, then builds the host, the state manager and the sound worker. Tests
 * step Host and compare Sounding, Pool and SoundState with the data they passed in. The services
 * are shared by the whole process, so the values found at construction are kept in fields and
 * Dispose puts them back.
 */
using ZephParty.Core.State;
using ZephParty.Engine.Audio;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Scenes;
using ZephParty.Shell.Sound;

namespace ZephParty.Tests.Shell.Sound;

/// <summary>
/// A headless world (0.1 s frames) with the state owner and the sound object, its clips in a temporary resource
/// folder and a recording audio backend. The default data: a two-clip folder for GENERIC_BUTTON_CLICKED, plain
/// one-shots, a loop, an entry without a path, an entry whose path finds nothing, and a pitch entry.
/// </summary>
internal sealed class SoundWorld : IDisposable
{
    /// <summary>
    /// The "Answer" entry gives its event and type as numbers while the others use names, so
    /// loading this data exercises both forms.
    /// </summary>
    public const string DEFAULT_DATA = """
    {
      "$type": "SoundDataContainer",
      "sounds": [
        { "$type": "SoundData", "soundEvent": "GENERIC_BUTTON_CLICKED", "type": "ONE_SHOT", "loopTimeInMs": 0, "soundPath": "Clicks" },
        { "soundEvent": "CONFIRM_BUTTON_CLICKED", "type": "ONE_SHOT", "loopTimeInMs": 0, "soundPath": "Confirm" },
        { "soundEvent": 23, "type": 1, "loopTimeInMs": 0, "soundPath": "Answer" },
        { "soundEvent": "POWER_PLAY_SCRAMBLE_LOOP", "type": "LOOPING", "loopTimeInMs": 500, "soundPath": "Loop" },
        { "soundEvent": "START_BUTTON_HELD", "type": "ONE_SHOT", "loopTimeInMs": 0, "soundPath": "Held" },
        { "soundEvent": "TAKE_PHOTO", "type": "ONE_SHOT", "loopTimeInMs": 0, "soundPath": "Shutter" },
        { "soundEvent": "POWER_PLAY_PAINT_WIPE", "type": "ONE_SHOT", "loopTimeInMs": 0, "soundPath": "Wipe" },
        { "soundEvent": "BACK_BUTTON_CLICKED", "type": "ONE_SHOT", "loopTimeInMs": 0, "soundPath": "" },
        { "soundEvent": "AVATAR_SELECT", "type": "ONE_SHOT", "loopTimeInMs": 0, "soundPath": "Nowhere" }
      ],
      "pitchSounds": [
        { "$type": "PitchSoundData", "soundEvent": "GUESSTIMATE_SLIDER_MOVE", "type": "ONE_SHOT", "loopTimeInMs": 0, "soundPath": "Slider", "minPitch": 0.5, "maxPitch": 1.5 }
      ]
    }
    """;

    /// <summary>
    /// Paths are relative to Audio/Sounds and carry no extension: "Clicks/click_a" becomes
    /// Audio/Sounds/Clicks/click_a.wav, which is what makes "Clicks" a folder holding two clips.
    /// </summary>
    public static readonly (string Path, float Seconds)[] DEFAULT_CLIPS =
    {
        ("Clicks/click_a", 0.2f), ("Clicks/click_b", 0.2f), ("Confirm", 0.5f), ("Answer", 1f), ("Loop", 0.5f),
        ("Held", 2f), ("Shutter", 0.3f), ("Wipe", 0.3f), ("Slider", 1f),
    };

    /// <summary>
    /// Field initialisers run before the constructor body, so these two hold the services as they
    /// were before being replaced.
    /// </summary>
    private readonly IAudioBackend previousAudio = PlatformServices.Audio;
    private readonly IPackagedResources previousResources = PlatformServices.Resources;

    /// <summary>
    /// Null data reaches the builder as a null asset. Null clips mean the default set, while an
    /// empty array writes no clips.
    /// </summary>
    public SoundWorld(string? zData = DEFAULT_DATA, (string Path, float Seconds)[]? zClips = null)
    {
        Folder = Path.Combine(Path.GetTempPath(), "zeph-sound-" + Guid.NewGuid().ToString("N"));
        foreach (var (path, seconds) in zClips ?? DEFAULT_CLIPS)
        {
            var file = Path.Combine(Folder, "Audio", "Sounds", path + ".wav");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, SoundWaves.Silence(seconds));
        }
        // An empty clip list creates no directory in the loop, so the root is made here; the call
        // does nothing when it already exists.
        Directory.CreateDirectory(Folder);
        PlatformServices.Resources = new FolderPackagedResources(Folder);
        PlatformServices.Audio = Audio;
        // Both services are replaced by now, so whatever the host, state manager or worker reads
        // from them while being built is the test's own.
        Host = new HeadlessHost(null, 0.1f);
        new SceneObject("State", Host.World).AddComponent<StateManager>();
        Worker = SoundWorkerBuilder.Build(new SceneObject("Workers", Host.World), zData == null ? null : new TextAsset("SoundData", zData));
    }

    public string Folder { get; }
    public RecordingAudioBackend Audio { get; } = new();
    public HeadlessHost Host { get; }
    public SoundWorker Worker { get; }
    public StateManager State => StateManager.Instance!;
    public SoundState SoundState => State.AppState.SoundState;
    public IReadOnlyList<SoundClipPlayback> Pool => Worker.PlaybackHelper.PlayingClips;

    /// <summary>The names of the clips sounding now, in start order.</summary>
    public List<string> Sounding() => Audio.Sounding.Select(zV => zV.Clip.Name).ToList();

    /// <summary>
    /// The exclamation mark only quiets the compiler: an event for which the helper finds no slot
    /// still yields null.
    /// </summary>
    public SoundClipPlayback Slot(SoundEvent.eSoundEvent zEvent) => Worker.PlaybackHelper.FindClipPlayback(zEvent)!;

    public void Dispose()
    {
        // The host shuts down while the test services are still in place, and the folder goes
        // last, once nothing points at it.
        Host.Shutdown();
        PlatformServices.Audio = previousAudio;
        PlatformServices.Resources = previousResources;
        try { Directory.Delete(Folder, true); } catch (IOException) { }
    }
}
