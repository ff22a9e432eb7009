using ZephParty.Core.Hub;

namespace ZephParty.Debug.Overlays;

/// <summary>Seam: shows a rate on the frame-rate display overlay; the debug tools carry it out.</summary>
public sealed class UpdateFramerateDisplayValueRequest : DebugRequest
{
    public UpdateFramerateDisplayValueRequest(float zFramerate) { Framerate = zFramerate; }

    public float Framerate { get; private set; }

    /// <summary>Sent every frame the display is open: the tick handler keeps one and resets it.</summary>
    public void Reset(float zFramerate) => Framerate = zFramerate;

    public override void PerformProcessorHandshake(DebugRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
