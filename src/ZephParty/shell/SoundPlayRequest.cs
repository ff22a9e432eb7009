/*
 * Carries the settings for playing one sound to a SoundRequestProcessor; the setters stay open, so
 * values can still change between construction and processing.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Shell;

// Seam: the sound feature plays it.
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
    public float FadeDuration { get; set; }
    public float Delay { get; set; }
    public bool UniquePlayback { get; set; }

    /// <summary>
    /// The call is made here because this has the concrete type, which lets the compiler pick the
    /// processor's overload for it.
    /// </summary>
    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
