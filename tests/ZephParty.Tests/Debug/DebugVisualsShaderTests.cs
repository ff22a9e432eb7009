using System.Numerics;
using ZephParty.Camera;
using ZephParty.Camera.Capture;
using ZephParty.Camera.FaceTracking;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Rendering;
using ZephParty.Tests.Camera;
using ZephParty.Tests.Core.App;
using ZephParty.Debug.Tools;

namespace ZephParty.Tests.Debug;

public sealed class DebugVisualsShaderTests : HeadlessWorldTest, IDisposable
{
    private readonly (int Width, int Height) screen = (GuiScreen.Width, GuiScreen.Height);

    public void Dispose()
    {
        (GuiScreen.Width, GuiScreen.Height) = screen;
        CameraManager.Install(new NoCameraCapturePackage());
    }

    private (SceneCamera Camera, DebugCameraQuad Quad, Material Material) QuadInFrontOf(DebugCameraQuad.eType zType, Vector3 zCameraEuler)
    {
        var camera = Make("Camera").AddComponent<SceneCamera>();
        camera.FieldOfView = 60f;
        camera.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        camera.Transform.LocalEulerAngles = zCameraEuler;
        var quadObject = Make("Quad");
        quadObject.Transform.LocalPosition = camera.Transform.LocalPosition + new Vector3(0f, 6f, 8f);
        var material = new Material("Unlit/Texture");
        quadObject.AddComponent(new MeshRenderer { sharedMaterial = material, mesh = MeshShapes.Quad(new Color32(255, 255, 255, 255)) });
        var quad = Add(quadObject, new DebugCameraQuad { type = zType, cam = camera });
        return (camera, quad, material);
    }

    [Theory]
    [InlineData(DebugCameraQuad.eType.FILL_STRETCH, 1920, 1080, 0, 0, 20.528f)]
    [InlineData(DebugCameraQuad.eType.FILL_MAINTAIN_ASPECT, 720, 1280, 400, 300, 15.396f)]
    [InlineData(DebugCameraQuad.eType.FILL_MAINTAIN_ASPECT, 720, 1280, 0, 0, 11.547f)]
    [InlineData((DebugCameraQuad.eType)7, 1920, 1080, 400, 300, 11.547f)]
    public void TheQuadCoversTheViewHeightAtItsDistance(DebugCameraQuad.eType zType, int zScreenWidth, int zScreenHeight,
        int zTextureWidth, int zTextureHeight, float zWidth)
    {
        (GuiScreen.Width, GuiScreen.Height) = (zScreenWidth, zScreenHeight);
        var (camera, quad, material) = QuadInFrontOf(zType, Vector3.Zero);
        if (zTextureWidth > 0) material.MainTexture = new Texture2D(zTextureWidth, zTextureHeight);
        host.Step();

        Assert.Same(material, quad.mat);
        Assert.Equal(10f, quad.CamDist, 3);
        Assert.Equal(11.547f, quad.Transform.LocalScale.Y, 3);
        Assert.Equal(zWidth, quad.Transform.LocalScale.X, 3);
        Assert.Equal(1f, quad.Transform.LocalScale.Z);
        AssertNear(camera.Transform.Position + new Vector3(0f, 0f, 10f), quad.Transform.Position);
    }

    [Fact]
    public void TheQuadTurnsWithItsCameraAndKeepsItsDistance()
    {
        var (camera, quad, _) = QuadInFrontOf(DebugCameraQuad.eType.FILL_STRETCH, new Vector3(0f, 90f, 0f));
        host.Step();
        AssertNear(camera.Transform.Position + camera.Transform.Forward * 10f, quad.Transform.Position);
        AssertNear(camera.Transform.Forward, quad.Transform.Forward);
        host.Step();
        Assert.Equal(10f, quad.CamDist, 3);
    }

    [Fact]
    public void AQuadWithoutACameraStaysWhereItIs()
    {
        var quad = Make("Quad").AddComponent<DebugCameraQuad>();
        quad.Transform.LocalPosition = new Vector3(1f, 1f, 1f);
        host.Step();
        Assert.Equal(new Vector3(1f, 1f, 1f), quad.Transform.LocalPosition);
        Assert.Equal(Vector3.One, quad.Transform.LocalScale);
    }

    private static void AssertNear(Vector3 zExpected, Vector3 zActual)
    {
        Assert.True(Vector3.Distance(zExpected, zActual) < 1e-3f, $"expected {zExpected}, got {zActual}");
    }

    /// <summary>Each component equal to the given decimal places.</summary>
    private static void AssertEach(Vector4 zExpected, Vector4 zActual, int zPrecision)
    {
        Assert.Equal(zExpected.X, zActual.X, zPrecision);
        Assert.Equal(zExpected.Y, zActual.Y, zPrecision);
        Assert.Equal(zExpected.Z, zActual.Z, zPrecision);
        Assert.Equal(zExpected.W, zActual.W, zPrecision);
    }

    private static Material WithHeadProperty()
    {
        var material = new Material("Custom/FaceTracking/Morph Relative");
        material.SetVector(DebugFaceRotationShaderUpdate.HEAD_RIGHT_AND_UP_PROPERTY, Vector4.Zero);
        return material;
    }

    [Theory]
    [InlineData(0f, 0.5f, -5f, 0f, 0f, 5f)]
    [InlineData(0f, 1f, -2.5f, 0f, 0f, 2.5f)]
    [InlineData(90f, 0.5f, 0f, -5f, -5f, 0f)]
    public void HeadVectorsAreSeenFromTheCameraAndScaledByTheDistance(float zHeadRoll, float zDistance, float zRx, float zRy, float zUx, float zUy)
    {
        var camera = Make("Camera").Transform;
        var head = Make("Head").Transform;
        head.LocalPosition = new Vector3(0f, 0f, zDistance);
        head.LocalEulerAngles = new Vector3(0f, 0f, zHeadRoll);
        var (right, up, distance) = DebugFaceRotationShaderUpdate.HeadVectors(head, camera);
        Assert.Equal(zDistance, distance, 4);

        var material = WithHeadProperty();
        DebugFaceRotationShaderUpdate.SetHeadVectorOnMaterial(material, right, up, distance);
        var value = material.GetVector(DebugFaceRotationShaderUpdate.HEAD_RIGHT_AND_UP_PROPERTY);
        AssertEach(new Vector4(zRx, zRy, zUx, zUy), value, 3);
    }

    [Fact]
    public void HeadVectorsChangeNothingWithoutThePropertyOrADistance()
    {
        var bare = new Material("Custom/Other");
        DebugFaceRotationShaderUpdate.SetHeadVectorOnMaterial(bare, Vector2.UnitX, Vector2.UnitY, 0.5f);
        Assert.False(bare.HasProperty(DebugFaceRotationShaderUpdate.HEAD_RIGHT_AND_UP_PROPERTY));

        var material = WithHeadProperty();
        int version = material.Version;
        DebugFaceRotationShaderUpdate.SetHeadVectorOnMaterial(material, Vector2.UnitX, Vector2.UnitY, 0f);
        Assert.Equal(version, material.Version);
        DebugFaceRotationShaderUpdate.SetHeadVectorOnMaterial(null, Vector2.UnitX, Vector2.UnitY, 1f);
    }

    private Material ManagerMaterial(params string[] zProperties)
    {
        var material = new Material("Custom/FaceTracking/Morph Relative");
        foreach (var name in zProperties) material.SetVector(name, Vector4.Zero);
        Add(Make("Materials"), new FaceDetectionMaterialManager { morphRenderMaterial = material });
        return material;
    }

    [Fact]
    public void TheRotationUpdaterFeedsTheFaceRenderMaterialEveryFrame()
    {
        var material = ManagerMaterial(DebugFaceRotationShaderUpdate.HEAD_RIGHT_AND_UP_PROPERTY);
        var head = Make("Head").Transform;
        head.LocalPosition = new Vector3(0f, 0f, 0.5f);
        Add(Make("Updater"), new DebugFaceRotationShaderUpdate { headTransform = head, cameraTransform = Make("Camera").Transform });
        host.Step();
        Assert.Equal(new Vector4(-5f, 0f, 0f, 5f), material.GetVector(DebugFaceRotationShaderUpdate.HEAD_RIGHT_AND_UP_PROPERTY));
    }

    [Theory]
    [InlineData(1f, 0.4f, 0.6f, 0.25f, 0.55f)]
    [InlineData(2f, 0.3f, 0.7f, 0.1f, 0.7f)]
    public void TheFaceBoxUpdaterPassesTheScaledFaceBox(float zScale, float zXMin, float zXMax, float zYMin, float zYMax)
    {
        var material = ManagerMaterial(DebugFaceTransformTextureShaderUpdate.FACE_BOX_PROPERTY);
        var trackingObject = Make("FaceDetection");
        var root = trackingObject.AddComponent<FaceDetectionRootObject>();
        var details = Add(trackingObject, new DummyFaceDetails { face = new Rect(-0.2f, -0.1f, 0.2f, 0.3f), result = eFaceDetectionResult.FRONT });
        details.HarvestFaceDetails();
        root.pluginBundle = Add(trackingObject, new PluginBundle { faceDetails = details });
        Add(Make("Updater"), new DebugFaceTransformTextureShaderUpdate { scaleFactor = zScale });
        host.Step();
        var box = material.GetVector(DebugFaceTransformTextureShaderUpdate.FACE_BOX_PROPERTY);
        AssertEach(new Vector4(zXMin, zXMax, zYMin, zYMax), box, 4);
    }

    [Fact]
    public void TheFaceBoxUpdaterLeavesAMaterialWithoutThePropertyAlone()
    {
        var material = ManagerMaterial();
        int version = material.Version;
        Make("Updater").AddComponent<DebugFaceTransformTextureShaderUpdate>();
        host.Step(2);
        Assert.Equal(version, material.Version);
        Assert.False(material.HasProperty(DebugFaceTransformTextureShaderUpdate.FACE_BOX_PROPERTY));
    }

    [Fact]
    public void TheCameraDirectionIsGivenInTheTargetObjectSpace()
    {
        var camera = Make("Main").AddComponent<SceneCamera>();
        camera.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        var offscreen = Make("Offscreen").AddComponent<SceneCamera>();
        offscreen.TargetTexture = new RenderTexture(8, 8);
        var target = Make("Target");
        var material = new Material("Custom/Debug/CameraDir");
        Add(Make("Updater"), new DebugCameraDirectionShaderUpdate { mat = material, targetObject = target });
        host.Step();
        AssertNear(new Vector3(1f, 0f, 0f), AsVector3(material.GetVector(DebugCameraDirectionShaderUpdate.CAMERA_DIR_PROPERTY)));

        target.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        host.Step();
        var direction = material.GetVector(DebugCameraDirectionShaderUpdate.CAMERA_DIR_PROPERTY);
        AssertNear(new Vector3(0f, 0f, 1f), AsVector3(direction));
        Assert.Equal(0f, direction.W);
    }

    private static Vector3 AsVector3(Vector4 zVector) => new(zVector.X, zVector.Y, zVector.Z);

    [Fact]
    public void TheMeshPreviewShowsThePlaceholderUntilTheCameraPlays()
    {
        var package = new ScriptedCameraPackage(true);
        CameraManager.Install(package);
        var renderer = Make("Preview").AddComponent(new MeshRenderer { sharedMaterial = new Material("Unlit/Texture") }) as MeshRenderer;
        var preview = renderer!.SceneObject.AddComponent<DebugShowCameraPreview>();
        host.Step();
        Assert.Same(renderer.Material, preview.mat);
        Assert.Same(CameraManager.Instance.DummyTexture, preview.mat!.MainTexture);

        CameraManager.Instance.SelectCamera(true);
        package.Deliver();
        host.Step();
        Assert.Same(package.Texture, preview.mat.MainTexture);
    }
}
