/*
 * Assembles a HeadInfo from one face's details and landmarks, with subclasses supplying the three
 * measurements that BuildFromFaceTrack combines.
 */
using System.Numerics;

namespace ZephParty.Camera.Facetracking;

public abstract class HeadInfoHelper
{
    public abstract Vector2 GetFacePositionAtNoseTop(FaceDetails zDetails, FaceLandmarks zLandmarks);

    public abstract Quaternion GetFaceRotation(FaceDetails zDetails, FaceLandmarks zLandmarks);

    public abstract float GetFaceSize(FaceDetails zDetails, FaceLandmarks zLandmarks, Quaternion zRotation);

    public HeadInfo BuildFromFaceTrack(FaceDetails zDetails, FaceLandmarks zLandmarks)
    {
        // Worked out first because GetFaceSize needs it, and the same value is stored in the
        // result.
        var rotation = GetFaceRotation(zDetails, zLandmarks);
        return new HeadInfo
        {
            facePosition = GetFacePositionAtNoseTop(zDetails, zLandmarks),
            rotation = rotation,
            faceSize = GetFaceSize(zDetails, zLandmarks, rotation),
        };
    }
}
