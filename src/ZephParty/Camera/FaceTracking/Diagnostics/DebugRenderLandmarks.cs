/*
 * Builds a pool of numbered markers and moves them onto the tracked landmarks. DoSetup clones the
 * template once per landmark index, and Step, reached through OnUpdate while debug drawing is on,
 * maps each landmark from the quad's space to the world. Setup should run once, because another
 * run would add a second set of clones.
 */
using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Diagnostics;

/// <summary>A marker on each of the 68 landmarks, on the feed quad.</summary>
public class DebugRenderLandmarks : DebugRender
{
    public Transform? relativePosTransform;
    public List<DebugLandmarkMarker> markers = new();
    public DebugLandmarkMarker? markerTemplate;
    public bool invertX;
    public float zOffset = 1f;

    public override void DoSetup()
    {
        relativePosTransform = FaceDetectionRootObject.Of(SceneObject)?.RenderQuadTransform ?? relativePosTransform;
        if (markerTemplate == null) return;
        // The template is only a pattern and stays hidden, so each clone has to be switched on
        // itself.
        markerTemplate.SceneObject.SetActive(false);
        for (int i = 0; i < FaceLandmarks.MAX_NUM_LANDMARKS; i++)
        {
            var marker = markerTemplate.SceneObject.InstantiateClone<DebugLandmarkMarker>(SceneObject);
            if (marker == null) continue;
            marker.SceneObject.SetActive(true);
            marker.Initialise(i);
            markers.Add(marker);
        }
    }

    public override void OnUpdate() => Step(FaceDetectionRootObject.Of(SceneObject)?.FaceLandmarks);

    public void Step(FaceLandmarks? zLandmarks)
    {
        if (zLandmarks == null || relativePosTransform == null) return;
        float z = Transform.Position.Z;
        foreach (var marker in markers)
        {
            // Looked up by the marker's own index, not its place in the list, so a clone skipped
            // in setup does not shift the rest.
            var landmark = zLandmarks.GetLandmark(marker.index);
            // A marker without a landmark stays where it last was.
            if (landmark == null) continue;
            var point = relativePosTransform.TransformPoint(new Vector3(invertX ? -landmark.X : landmark.X, landmark.Y, zOffset));
            // Every marker takes this object's depth, which keeps them in one plane.
            point.Z = z;
            marker.Transform.Position = point;
        }
    }

    public void Toggle() => SceneObject.SetActive(!SceneObject.ActiveSelf);
}
