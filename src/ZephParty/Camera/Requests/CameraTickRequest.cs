using ZephParty.Core.Hub;

namespace ZephParty.Camera.Requests;

/// <summary>The per-frame camera shutdown check. One instance is reset in place every frame.</summary>
public sealed class CameraTickRequest : CameraRequest
{
    public CameraTickRequest(float zTime) { Time = zTime; }

    public float Time { get; private set; }

    public void Reset(float zTime) => Time = zTime;

    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
