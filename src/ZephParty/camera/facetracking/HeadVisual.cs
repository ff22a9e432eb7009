using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.Facetracking;

/// <summary>The head pose of the face being tracked, built in every late frame in which a face is reported.</summary>
/// <remarks>Seam: the averaging and the head display come with the face props; until then the pose is the latest
/// build, unaveraged, and moving the display back does nothing.</remarks>
public class HeadVisual : Component
{
    public FaceDetails? faceDetails;
    public FaceLandmarks? faceLandmarks;
    public HeadInfo? averageHeadInfo;

    public void DoSetup() { }

    public void DoUpdate()
    {
        if (faceDetails == null || faceLandmarks == null || !faceDetails.FaceDetected) return;
        averageHeadInfo = StaticHeadInfoHelper.BuildFromFaceTrack(faceDetails, faceLandmarks);
    }

    public void ZeroHeadPosition() { }
}
