using ZephParty.Core.Hub;

namespace ZephParty.Shell.Sound;

/// <summary>Raised only by the debug tools; reloading streamed audio does nothing in this build.</summary>
public class SoundReloadStreamAudioRequest : SoundRequest
{
    public override void PerformProcessorHandshake(SoundRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
