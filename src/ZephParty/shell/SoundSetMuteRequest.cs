using ZephParty.Core.Hub;

namespace ZephParty.Shell;

/// <summary>Mutes or unmutes all sound. Seam: the sound feature carries it out.</summary>
public sealed class SoundSetMuteRequest : SoundRequest
{
    public SoundSetMuteRequest(bool zMute) { Mute = zMute; }

    public bool Mute { get; }

    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
