using ZephParty.Core.Hub;

namespace ZephParty.Camera.Requests;

/// <summary>Takes a picture and routes it by what it is for.</summary>
public class CameraTakePictureRequest : CameraRequest
{
    public CameraTakePictureRequest(eCapturedPhotoPurpose zPhotoPurpose) => PhotoPurpose = zPhotoPurpose;

    public eCapturedPhotoPurpose PhotoPurpose { get; }

    public override void PerformProcessorHandshake(CameraRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
