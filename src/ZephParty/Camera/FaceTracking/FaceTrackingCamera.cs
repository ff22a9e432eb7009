using System.Numerics;
using ZephParty.Debug.Cheats;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>A camera that eases toward the face rectangle while a face is seen and back to the whole feed when not.</summary>
public class FaceTrackingCamera : Component
{
    public CheatFloat faceLerp = new("FaceDetection/TrackingCamera/FaceLerp", 4f, 0f, 20f);
    public CheatFloat noFaceLerp = new("FaceDetection/TrackingCamera/NoFaceLerp", 1f, 0f, 20f);
    public CheatFloat rectAdjustFactor = new("FaceDetection/TrackingCamera/RectAdjust", 0.1f, 0f, 1f);
    public Rect faceRect = new(0f, 0f, 1f, 1f);
    [NonSerialized] private SceneCamera? cam;

    protected override void Awake() => cam = GetComponent<SceneCamera>();

    public void UpdateFace() => UpdateFace(FaceDetectionRootObject.Of(SceneObject)?.FaceDetails, World?.Time.DeltaTime ?? 0f);

    public void UpdateFace(FaceDetails? zDetails, float zDeltaTime)
    {
        var target = new Rect(0f, 0f, 1f, 1f);
        float t;
        if (zDetails != null && zDetails.DetectionResult != eFaceDetectionResult.NONE)
        {
            // Sized first, then centred: resizing a rect keeps its corner, which would move the centre off the face.
            target = WithCentre(new Rect(0f, 0f, zDetails.FaceWidth + rectAdjustFactor.Value, zDetails.FaceHeight + rectAdjustFactor.Value), zDetails.GetFaceCenter());
            t = faceLerp.Value * zDeltaTime;
        }
        else t = noFaceLerp.Value * zDeltaTime;
        faceRect = LerpRect(faceRect, target, t);
        var centre = Centre(faceRect);
        if (cam == null) return;
        cam.Transform.LocalPosition = new Vector3(centre, 0f);
        cam.OrthographicSize = faceRect.Height;
    }

    public static Rect LerpRect(Rect zFrom, Rect zTo, float zT)
    {
        // The size is set before the centre, so the lerped centre is where the rect ends up.
        var size = new Rect(0f, 0f, EngineMath.Lerp(zFrom.Width, zTo.Width, zT), EngineMath.Lerp(zFrom.Height, zTo.Height, zT));
        return WithCentre(size, Vector2.Lerp(Centre(zFrom), Centre(zTo), EngineMath.Clamp01(zT)));
    }

    private static Vector2 Centre(Rect zRect) => new(zRect.X + zRect.Width / 2f, zRect.Y + zRect.Height / 2f);

    private static Rect WithCentre(Rect zRect, Vector2 zCentre) => new(zCentre.X - zRect.Width / 2f, zCentre.Y - zRect.Height / 2f, zRect.Width, zRect.Height);
}
