using System.Numerics;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Attachments;

/// <summary>Moves each landmark marker of the head rig to where the ray through its 2D landmark meets the marker's
/// own plane, so the markers slide on the rig as it turns with the head.</summary>
public class GormLandmarkPlacer : Component
{
    public Transform? originAtNoseBridge;
    public SceneCamera? headRenderCamera;
    public List<LandmarkPlace> places = new();

    public void DoSetup() => SceneObject.GetComponentsInChildren(places, true);

    public LandmarkPlace? GetLandmark(eLandmark zLandmark)
    {
        foreach (var place in places)
            if (place != null && place.place == zLandmark) return place;
        return null;
    }

    public void PlaceLandmarks(FaceLandmarks? zLandmarks, Transform? zDetectionParentTransform)
    {
        if (zLandmarks == null || headRenderCamera == null) return;
        foreach (var place in places)
        {
            if (place == null) continue;
            var landmark = zLandmarks.GetLandmark(place.place);
            if (landmark == null) continue;
            var ray = headRenderCamera.ViewportPointToRay(new Vector2(landmark.X + 0.5f, landmark.Y + 0.5f));
            var node = place.Transform;
            if (IntersectPlane(ray, node.Position, node.Forward, out var point)) node.Position = point;
        }
    }

    /// <summary>Where a ray's line meets a plane (behind the origin too); false when the ray runs along it.</summary>
    public static bool IntersectPlane(Ray zRay, Vector3 zPlanePoint, Vector3 zNormal, out Vector3 zPoint)
    {
        float denominator = Vector3.Dot(zRay.Direction, zNormal);
        if (denominator == 0f)
        {
            zPoint = default;
            return false;
        }
        float t = Vector3.Dot(zPlanePoint - zRay.Origin, zNormal) / denominator;
        zPoint = zRay.Origin + t * zRay.Direction;
        return true;
    }
}
