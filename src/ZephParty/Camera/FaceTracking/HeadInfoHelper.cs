/*
 * Builds a head pose from one frame's face details and landmarks. Subclasses supply the position,
 * rotation and size calculations, and BuildFromFaceTrack calls them and fills a HeadInfo, either a
 * new one or one the caller reuses.
 */
using System.Numerics;

namespace ZephParty.Camera.FaceTracking;

public abstract class HeadInfoHelper
{
    public abstract Vector2 GetFacePositionAtNoseTop(FaceDetails zDetails, FaceLandmarks zLandmarks);

    public abstract Quaternion GetFaceRotation(FaceDetails zDetails, FaceLandmarks zLandmarks);

    public abstract float GetFaceSize(FaceDetails zDetails, FaceLandmarks zLandmarks, Quaternion zRotation);

    public HeadInfo BuildFromFaceTrack(FaceDetails zDetails, FaceLandmarks zLandmarks) => BuildFromFaceTrack(zDetails, zLandmarks, new HeadInfo());

    /// <summary>Writes the pose into the given head info (reused every frame by the head rig) and returns it.</summary>
    public HeadInfo BuildFromFaceTrack(FaceDetails zDetails, FaceLandmarks zLandmarks, HeadInfo zInto)
    {
        // Worked out once and first, because GetFaceSize needs the rotation to allow for how far
        // the head is turned.
        var rotation = GetFaceRotation(zDetails, zLandmarks);
        zInto.facePosition = GetFacePositionAtNoseTop(zDetails, zLandmarks);
        zInto.rotation = rotation;
        zInto.faceSize = GetFaceSize(zDetails, zLandmarks, rotation);
        return zInto;
    }
}
