/*
 * Lays a marker box over the face reported by FaceDetails, using the feed quad's transform to turn
 * face values into world position and size. DoSetup must run first, since it finds the quad and
 * gives the box its own material. While debug drawing is on, the base class's DoUpdate calls
 * OnUpdate, which passes the latest details to Step.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Diagnostics;

/// <summary>A box over the detected face on the feed quad, coloured by the kind of detection.</summary>
public class DebugRenderFaceDetails : DebugRender
{
    public const string COLOUR = "_Colour";

    public Transform? relativePosTransform;
    public SceneObject? faceSizeMarker;
    public Color detectedColour = Color.Black;
    public Color detectedColourLeft = Color.Black;
    public Color detectedColourRight = Color.Black;
    public Color noneColour = Color.Red;
    public bool invertX;
    public float zOffset = 1f;
    public Material? mat;
    public eFaceDetectionResult detectedLastFrame = eFaceDetectionResult.NONE;

    public override void DoSetup()
    {
        relativePosTransform = FaceDetectionRootObject.Of(SceneObject)?.RenderQuadTransform ?? relativePosTransform;
        if (mat == null) return;
        // A private copy, so recolouring this box does not tint other objects that use the scene's
        // material; the child renderers must then be pointed at the copy.
        mat = new Material(mat) { Name = mat.Name + " (Copy)" };
        foreach (var renderer in SceneObject.GetComponentsInChildren<MeshRenderer>(true)) renderer.SharedMaterial = mat;
        SetColour(detectedColour);
    }

    public override void OnUpdate() => Step(FaceDetectionRootObject.Of(SceneObject)?.FaceDetails);

    public void Step(FaceDetails? zDetails)
    {
        if (zDetails == null || relativePosTransform == null || faceSizeMarker == null) return;
        var pos = zDetails.FacePos;
        var point = relativePosTransform.TransformPoint(new Vector3(invertX ? -pos.X : pos.X, pos.Y, 0f));
        // The depth from the quad is replaced, which places the box relative to this object
        // whatever the quad's own depth is.
        point.Z = Transform.Position.Z + zOffset;
        var box = faceSizeMarker.Transform;
        box.Position = point;
        var quadScale = relativePosTransform.LocalScale;
        // Face sizes are fractions of the quad: a quad 16 wide and a face width of 0.25 give a box
        // 4 wide, or -4 when mirrored.
        box.LocalScale = new Vector3(quadScale.X * zDetails.FaceWidth * (invertX ? -1f : 1f), quadScale.Y * zDetails.FaceHeight, 0.5f);
        var result = zDetails.DetectionResult;
        // Position and size follow every update, but the material is touched only when the kind of
        // detection changes.
        if (result == detectedLastFrame) return;
        detectedLastFrame = result;
        SetColour(result switch
        {
            eFaceDetectionResult.FRONT => detectedColour,
            eFaceDetectionResult.LEFT => detectedColourLeft,
            eFaceDetectionResult.RIGHT => detectedColourRight,
            _ => noneColour,
        });
    }

    private void SetColour(Color zColour)
    {
        if (mat == null) return;
        mat.SetColor(COLOUR, zColour);
        mat.Color = zColour;
    }
}
