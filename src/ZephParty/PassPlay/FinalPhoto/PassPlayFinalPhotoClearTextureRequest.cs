using ZephParty.Camera;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>Forgets one of the two photo ids (a retake); the picture itself stays in the texture store.</summary>
public sealed class PassPlayFinalPhotoClearTextureRequest : PassPlayFinalPhotoScreenRequest
{
    public PassPlayFinalPhotoClearTextureRequest(eCapturedPhotoPurpose zPhotoType) => PhotoType = zPhotoType;

    public eCapturedPhotoPurpose PhotoType { get; }

    public override void PerformProcessorHandshake(PassPlayFinalPhotoScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
