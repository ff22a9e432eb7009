/*
 * Carries a sound event and a pause action to SoundRequestProcessor, where the handshake's typed
 * "this" selects the matching ProcessRequest overload and the action selects pausing or unpausing.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Shell.Sound;

/// <summary>Pauses or unpauses the first playback of a sound event.</summary>
public class SoundPauseRequest : SoundRequest
{
    public SoundPauseRequest(SoundEvent.eSoundEvent zSound, eSoundPauseAction zAction)
    {
        Sound = zSound;
        Action = zAction;
    }

    public SoundEvent.eSoundEvent Sound { get; set; }
    public eSoundPauseAction Action { get; set; }

    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
