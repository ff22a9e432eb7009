/*
 * Each frame takes the face box, scaled by scaleFactor, from FaceDetectionRootObject and writes it
 * to the box property of the material that FaceDetectionMaterialManager holds; without a manager,
 * a material or that property, the frame writes nothing.
 */
using System.Numerics;
using ZephParty.Camera.FaceTracking;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Passes the tracked face's box in the feed to the face render's last material.</summary>
public class DebugFaceTransformTextureShaderUpdate : Component
{
    public const string FACE_BOX_PROPERTY = "_FaceBox";

    public float scaleFactor = 1f;
    public Vector2 faceCenter;
    public Vector2 faceSize;

    protected override void Update()
    {
        base.Update();
        var box = FaceDetectionRootObject.FaceBoundingBox(scaleFactor);
        var material = FaceDetectionMaterialManager.Instance?.PreFinalRenderMaterial;
        if (material != null && material.HasProperty(FACE_BOX_PROPERTY)) material.SetVector(FACE_BOX_PROPERTY, box);
    }
}
