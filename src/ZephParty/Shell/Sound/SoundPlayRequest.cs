using ZephParty.Core.Hub;

namespace ZephParty.Shell.Sound;

/// <summary>Plays a sound event, optionally after a delay, fading in, or only when it is not already serving.</summary>
public class SoundPlayRequest : SoundRequest
{
    public SoundPlayRequest(SoundEvent.eSoundEvent zSoundEvent, float zFadeDuration, float zDelay, bool zUniquePlayback)
    {
        Sound = zSoundEvent;
        FadeDuration = zFadeDuration;
        Delay = zDelay;
        UniquePlayback = zUniquePlayback;
    }

    public SoundEvent.eSoundEvent Sound { get; set; }
    /// <summary>Seconds of fade-in; 0 for none.</summary>
    public float FadeDuration { get; set; }
    /// <summary>Seconds before the sound starts.</summary>
    public float Delay { get; set; }
    public bool UniquePlayback { get; set; }

    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
