using ZephParty.Core.Hub;

namespace ZephParty.Shell.Sound;

/// <summary>Stops the first playback of a sound event, at once or after a fade-out.</summary>
public class SoundStopRequest : SoundRequest
{
    public SoundStopRequest(SoundEvent.eSoundEvent zSoundEvent, float zFadeDuration)
    {
        Sound = zSoundEvent;
        FadeDuration = zFadeDuration;
    }

    public SoundEvent.eSoundEvent Sound { get; set; }
    public float FadeDuration { get; set; }

    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
