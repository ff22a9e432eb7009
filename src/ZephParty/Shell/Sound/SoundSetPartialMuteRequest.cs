/*
 * Carries the start or end of a partial mute to SoundRequestProcessor, which passes the exceptions
 * on only when the type is MUTE. The constructor without a list leaves no exceptions.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Shell.Sound;

/// <summary>Mutes every sound but the listed exceptions (MUTE), or ends that (UN_MUTE).</summary>
public class SoundSetPartialMuteRequest : SoundRequest
{
    public SoundSetPartialMuteRequest(eSoundSetPartialMuteType zType)
    {
        Type = zType;
        Exceptions = Array.Empty<SoundEvent.eSoundEvent>();
    }

    public SoundSetPartialMuteRequest(eSoundSetPartialMuteType zType, IReadOnlyList<SoundEvent.eSoundEvent> zExceptions)
    {
        Type = zType;
        // Null becomes an empty list, so a MUTE built this way spares no sound.
        Exceptions = zExceptions ?? Array.Empty<SoundEvent.eSoundEvent>();
    }

    public eSoundSetPartialMuteType Type { get; set; }
    public IReadOnlyList<SoundEvent.eSoundEvent> Exceptions { get; set; }

    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
