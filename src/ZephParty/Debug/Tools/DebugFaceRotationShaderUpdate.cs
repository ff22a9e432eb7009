using System.Numerics;
using ZephParty.Camera.FaceTracking;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Passes the head's right and up directions, as seen from the camera, to the face render's last material.</summary>
public class DebugFaceRotationShaderUpdate : Component
{
    public const string HEAD_RIGHT_AND_UP_PROPERTY = "_HeadRightAndUp";
    public const float DISTANCE_SCALE = 2.5f;

    public Transform? headTransform;
    public Transform? cameraTransform;

    protected override void Update()
    {
        base.Update();
        if (headTransform == null || cameraTransform == null) return;
        var (headRight, headUp, distance) = HeadVectors(headTransform, cameraTransform);
        SetHeadVectorOnShader(headRight, headUp, distance);
    }

    /// <summary>The head's right (mirrored) and up directions projected on the camera's right and up, normalised,
    /// and the head's distance from the camera.</summary>
    public static (Vector2 HeadRight, Vector2 HeadUp, float Distance) HeadVectors(Transform zHead, Transform zCamera)
    {
        var right = -zHead.Right;
        var up = zHead.Up;
        var cameraRight = zCamera.Right;
        var cameraUp = zCamera.Up;
        var headRight = Normalise(new Vector2(Vector3.Dot(right, cameraRight), Vector3.Dot(right, cameraUp)));
        var headUp = Normalise(new Vector2(Vector3.Dot(up, cameraRight), Vector3.Dot(up, cameraUp)));
        return (headRight, headUp, Vector3.Distance(zHead.Position, zCamera.Position));
    }

    public static void SetHeadVectorOnShader(Vector2 zHeadRight, Vector2 zHeadUp, float zFaceDistance)
        => SetHeadVectorOnMaterial(FaceDetectionMaterialManager.Instance?.PreFinalRenderMaterial, zHeadRight, zHeadUp, zFaceDistance);

    public static void SetHeadVectorOnMaterial(Material? zMaterial, Vector2 zHeadRight, Vector2 zHeadUp, float zFaceDistance)
    {
        if (zMaterial == null || !zMaterial.HasProperty(HEAD_RIGHT_AND_UP_PROPERTY)) return;
        // A head at the camera has no scale to give; dividing by its distance would fill the shader with infinities.
        if (!(zFaceDistance > 0f)) return;
        var vectors = new Vector4(zHeadRight.X, zHeadRight.Y, zHeadUp.X, zHeadUp.Y) * (DISTANCE_SCALE / zFaceDistance);
        zMaterial.SetVector(HEAD_RIGHT_AND_UP_PROPERTY, vectors);
    }

    // A direction seen edge-on projects to nothing; it stays nothing rather than becoming undefined.
    private static Vector2 Normalise(Vector2 zVector)
    {
        float length = zVector.Length();
        return length > 1e-5f ? zVector / length : Vector2.Zero;
    }
}
