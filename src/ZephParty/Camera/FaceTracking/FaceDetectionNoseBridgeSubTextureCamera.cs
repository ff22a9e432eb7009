using System.Numerics;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>An orthographic camera that frames the face about the bridge of the nose into a texture of its own.</summary>
public class FaceDetectionNoseBridgeSubTextureCamera : Component
{
    public SceneCamera? cam;
    public SceneObject? targetQuad;
    public Material? outputMaterial;
    public CreateRenderTarget? renTex;
    public float noseBridgeYProp = 0.5f;
    public Vector3 localPos;

    protected override void Awake()
    {
        renTex?.Initialise();
        if (outputMaterial != null) outputMaterial.MainTexture = renTex?.Texture;
    }

    protected override void Update()
    {
        var root = FaceDetectionRootObject.Of(SceneObject);
        var details = root?.FaceDetails;
        var bridge = root?.FaceLandmarks?.GetLandmark(eLandmark.NOSE_BRIDGE);
        Step(details?.FaceDetected == true && bridge != null ? new Vector2(bridge.X, bridge.Y) : null, details?.FaceHeight ?? 0f);
    }

    /// <summary>Moves the camera for the bridge of the nose (centred coordinates) and the face height.</summary>
    public void Step(Vector2? zBridge, float zFaceHeight)
    {
        var quad = targetQuad?.Transform;
        if (zBridge is { } b && quad != null)
        {
            var scale = quad.LocalScale;
            localPos.X = b.X * (scale.Y / scale.X);
            localPos.Y = -b.Y + zFaceHeight * (noseBridgeYProp - 0.5f);
            if (cam != null) cam.OrthographicSize = zFaceHeight;
        }
        localPos.Z = -1f;
        if (cam != null && quad != null) cam.Transform.Position = quad.TransformPoint(localPos);
    }
}
