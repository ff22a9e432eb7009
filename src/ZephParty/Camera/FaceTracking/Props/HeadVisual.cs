using System.Numerics;
using ZephParty.Camera.FaceTracking.Attachments;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>The head rig: placed at the tracked face's depth and screen position and turned by the averaged head
/// pose, with the landmark markers placed on it in every late frame in which a face is reported.</summary>
public class HeadVisual : Component
{
    public Transform? headTransform;
    public Transform? headDisplayQuad;
    public Transform? faceDetectionParentTransform;
    public float faceSizeScaleFactor = 1f;
    public float faceAverageBias = 1f;
    public SceneCamera? perspectiveCamera;
    public HeadInfo? averageHeadInfo;
    public GormLandmarkPlacer? landmarkPlacer;
    public FaceDetails? faceDetails;
    public FaceLandmarks? faceLandmarks;

    public HeadInfo? AverageHeadInfo => averageHeadInfo;

    // The latest frame's pose, written again every frame rather than made anew.
    private readonly HeadInfo latestHeadInfo = new();

    public void DoSetup()
    {
        landmarkPlacer?.DoSetup();
        var quad = FaceDetectionRootObject.Instance?.RenderQuadTransform;
        if (quad != null) faceDetectionParentTransform = quad;
    }

    public void DoUpdate()
    {
        if (faceDetails == null || faceLandmarks == null || !faceDetails.FaceDetected) return;
        UpdateAverageHeadInfo(StaticHeadInfoHelper.BuildFromFaceTrack(faceDetails, faceLandmarks, latestHeadInfo));
        PositionHead();
        landmarkPlacer?.PlaceLandmarks(faceLandmarks, faceDetectionParentTransform);
    }

    public void UpdateAverageHeadInfo(HeadInfo zLatest)
    {
        // The average is this rig's own object, updated in place: the latest pose may be reused by its caller.
        if (averageHeadInfo == null)
        {
            averageHeadInfo = new HeadInfo { facePosition = zLatest.facePosition, faceSize = zLatest.faceSize, rotation = zLatest.rotation };
            return;
        }
        float t = EngineMath.Clamp01(faceAverageBias);
        averageHeadInfo.facePosition = Vector2.Lerp(averageHeadInfo.facePosition, zLatest.facePosition, t);
        averageHeadInfo.faceSize = EngineMath.Lerp(averageHeadInfo.faceSize, zLatest.faceSize, t);
        averageHeadInfo.rotation = Quaternion.Slerp(averageHeadInfo.rotation, zLatest.rotation, t);
    }

    /// <summary>The next pose is taken whole rather than averaged with the last.</summary>
    public void ForgetPose() => averageHeadInfo = null;

    public void PositionHead()
    {
        var pose = averageHeadInfo;
        if (pose == null) return;
        if (headDisplayQuad != null && faceDetectionParentTransform != null) headDisplayQuad.Position = faceDetectionParentTransform.Position;
        if (perspectiveCamera == null || headTransform == null) return;
        var ray = perspectiveCamera.ViewportPointToRay(pose.facePosition + new Vector2(0.5f, 0.5f));
        float size = pose.faceSize * faceSizeScaleFactor;
        float distance = 1f / (MathF.Tan(perspectiveCamera.FieldOfView * 0.5f * MathF.PI / 180f) * size);
        var point = ray.GetPoint(distance);
        if (!float.IsInfinity(point.X) && !float.IsNaN(point.X)) headTransform.Position = point;
        var look = EngineMath.LookRotation(perspectiveCamera.Transform.Position - headTransform.Position, Vector3.UnitY);
        headTransform.Rotation = pose.rotation * look;
    }

    public void ZeroHeadPosition()
    {
        if (headDisplayQuad != null && faceDetectionParentTransform != null) headDisplayQuad.Position = faceDetectionParentTransform.Position;
    }
}
