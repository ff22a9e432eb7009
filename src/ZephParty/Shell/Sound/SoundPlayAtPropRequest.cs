using ZephParty.Core.Hub;

namespace ZephParty.Shell.Sound;

/// <summary>Starts a sound part-way through its clip (0 to 1 of its length), optionally fading in.</summary>
public class SoundPlayAtPropRequest : SoundRequest
{
    public SoundPlayAtPropRequest(SoundEvent.eSoundEvent zSoundEventName, float zFillProportion, float zFadeDuration)
    {
        SoundEventName = zSoundEventName;
        FillProportion = zFillProportion;
        FadeDuration = zFadeDuration;
    }

    public SoundEvent.eSoundEvent SoundEventName { get; set; }
    public float FillProportion { get; set; }
    public float FadeDuration { get; set; }

    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
