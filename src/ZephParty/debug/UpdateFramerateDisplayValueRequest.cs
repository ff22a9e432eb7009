using ZephParty.Core.Hub;

namespace ZephParty.Debug;

/// <summary>Seam: shows a rate on the frame-rate display overlay; the debug tools carry it out.</summary>
public sealed class UpdateFramerateDisplayValueRequest : DebugRequest
{
    public UpdateFramerateDisplayValueRequest(float zFramerate) { Framerate = zFramerate; }

    public float Framerate { get; }

    public override void PerformProcessorHandshake(DebugRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
