using System.Numerics;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>An orthographic camera that frames the face rectangle of the feed quad into a texture of its own.</summary>
public class FaceDetectionFaceSubTextureCamera : Component
{
    public SceneCamera? cam;
    public SceneObject? targetQuad;
    public Material? outputMaterial;
    public CreateRenderTarget? renTex;
    public bool useRawResults;
    public Vector3 localPos;

    protected override void Awake()
    {
        renTex?.Initialise();
        if (outputMaterial != null) outputMaterial.MainTexture = renTex?.Texture;
    }

    protected override void Update()
    {
        var root = FaceDetectionRootObject.Of(SceneObject);
        var floats = root?.HybridPlugin?.FaceResults?.RawFrameResults;
        Vector4? face = null;
        if (floats != null && floats.Length > 0 && floats[0] > 0f)
            face = useRawResults ? HybridFaceDetails.TransformPoints(HybridFaceDetails.GetFaceZeroFromFloats(floats), root?.textureManager)
                : root?.FaceDetails is { } d ? new Vector4(d.FacePos.X, d.FacePos.Y, d.FaceWidth, d.FaceHeight) : null;
        Step(face);
    }

    /// <summary>Moves the camera for a face (x, y, width, height) or, with none, keeps the last place.</summary>
    public void Step(Vector4? zFace)
    {
        var quad = targetQuad?.Transform;
        if (zFace is { } f && quad != null)
        {
            var scale = quad.LocalScale;
            localPos.X = (f.X + f.Z / 2f) * (scale.Y / scale.X);
            localPos.Y = f.W / 2f - f.Y;
            if (cam != null) cam.OrthographicSize = f.W;
        }
        localPos.Z = -1f;
        if (cam != null && quad != null) cam.Transform.Position = quad.TransformPoint(localPos);
    }
}
