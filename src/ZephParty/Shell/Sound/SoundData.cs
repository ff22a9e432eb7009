namespace ZephParty.Shell.Sound;

/// <summary>One entry of the sound data: which clip (or folder of clips) a sound event plays and how.</summary>
public class SoundData
{
    private SoundEvent.eSoundEvent soundEvent = (SoundEvent.eSoundEvent)(-1);
    private eSoundType type = eSoundType.ONE_SHOT;
    private int loopTimeInMs;
    private string soundPath = "";

    public SoundData() { }

    public SoundData(SoundEvent.eSoundEvent zSoundEvent, eSoundType zType, int zLoopTimeInMs, string zSoundPath)
    {
        soundEvent = zSoundEvent;
        type = zType;
        loopTimeInMs = zLoopTimeInMs;
        soundPath = zSoundPath;
    }

    public SoundEvent.eSoundEvent SoundEvent { get => soundEvent; set => soundEvent = value; }
    public eSoundType Type { get => type; set => type = value; }
    public int LoopTimeInMs { get => loopTimeInMs; set => loopTimeInMs = value; }
    /// <summary>Relative to the sound resource folder, without extension; empty means no clip.</summary>
    public string SoundPath { get => soundPath; set => soundPath = value ?? ""; }
}
