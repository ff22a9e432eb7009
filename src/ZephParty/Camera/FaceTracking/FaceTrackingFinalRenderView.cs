using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Shows the face tracker's final render (the feed with the face props) in a picture widget while tracking
/// runs on a live preview, cropped to the widget's aspect about the centre; hides it otherwise so the plain feed below
/// shows.</summary>
public class FaceTrackingFinalRenderView : Component
{
    public TextureWidget? picture;
    /// <summary>Width over height of the widget; the square render is cropped to it.</summary>
    public float aspect = 0.75f;
    /// <summary>The plain feed under the picture: the opaque render covers it whole, so it is not drawn meanwhile.</summary>
    public Widget? coveredFeed;

    protected override void LateUpdate() => Refresh();

    public void Refresh()
    {
        if (picture == null) return;
        var root = FaceDetectionRootObject.Instance;
        // Some screens keep tracking on with the camera off: the render then holds the placeholder and the props of
        // the last face seen, which must not float over the feed.
        bool previewLive = CameraManager.HasInstance && CameraManager.Instance.IsCameraRunning;
        var texture = previewLive && root != null && root.State == FaceDetectionRootObject.eState.ACTIVE
            && root.MaterialManager?.IsFaceDetectionReady() == true ? root.FinalRenderTexture : null;
        bool show = texture != null;
        if (picture.SceneObject.ActiveSelf != show) picture.SceneObject.SetActive(show);
        if (coveredFeed != null && coveredFeed.Enabled == show) coveredFeed.Enabled = !show;
        if (!show) return;
        picture.MainTexture = texture;
        picture.UVRect = CropFor(aspect);
    }

    /// <summary>The centred part of a square with the given aspect.</summary>
    public static Rect CropFor(float zAspect)
    {
        if (!(zAspect > 0f)) return new Rect(0f, 0f, 1f, 1f);
        if (zAspect < 1f) return new Rect((1f - zAspect) * 0.5f, 0f, zAspect, 1f);
        float h = 1f / zAspect;
        return new Rect(0f, (1f - h) * 0.5f, 1f, h);
    }
}
