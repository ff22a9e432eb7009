using ZephParty.Core.Hub;

namespace ZephParty.Shell.Sound;

/// <summary>Turns the full mute on or off; the setting is saved with the telemetry state.</summary>
public sealed class SoundSetMuteRequest : SoundRequest
{
    public SoundSetMuteRequest(bool zMute) { Mute = zMute; }

    public bool Mute { get; set; }

    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
