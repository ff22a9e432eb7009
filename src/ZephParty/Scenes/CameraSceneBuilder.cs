using ZephParty.Camera;
using ZephParty.Camera.FaceTracking;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Scenes;

/// <summary>The scene's camera: the device layer, the state push, the feed materials and the face tracking root.</summary>
public static class CameraSceneBuilder
{
    public static SceneObject Build(SceneObject zParent)
    {
        var camera = zParent.CreateNewChild("Camera");
        camera.AddComponent<WebCamManager>();
        camera.AddComponent<CameraStatusMaintainer>();
        camera.AddComponent(new CameraFeedMaterialManager
        {
            noFeedTexture = NoFeedTexture(),
            materialReferences = CameraFeedMaterialManager.BuildDefaultReferences(),
        });
        var feed = camera.AddComponent<CameraFeedView>();
        feed.materialView = camera.CreateNewChild("FeedMaterials").AddComponent<CameraFeedMaterialView>();
        camera.AddComponent<WebCamImageCapturer>();
        FaceTrackingSceneBuilder.Build(camera);
        return camera;
    }

    /// <summary>What a feed shows with the camera off: the deep backdrop colour.</summary>
    public static Texture2D NoFeedTexture()
    {
        var t = new Texture2D(4, 4, TextureFormat.RGBA32, false) { Name = "CameraNoFeed" };
        var pixels = new Color32[16];
        Array.Fill(pixels, new Color32(0x1B, 0x14, 0x46, 255));
        t.SetPixels32(pixels);
        t.Apply();
        return t;
    }
}
