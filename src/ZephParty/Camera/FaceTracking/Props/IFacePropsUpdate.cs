namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>A component of a face prop that steps with the face detection interval instead of the frame time; the
/// prop selection calls it on every component below each anchor.</summary>
public interface IFacePropsUpdate
{
    void FacePropsUpdate(float zDeltaTime);
}
