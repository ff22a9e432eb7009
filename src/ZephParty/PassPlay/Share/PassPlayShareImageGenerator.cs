using ZephParty.Core.Infrastructure;
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.PassPlay.Share;

/// <summary>Renders the picture of a pass-and-play result for sharing, from the scene's hidden share layout.</summary>
public class PassPlayShareImageGenerator : SingletonBehaviour<PassPlayShareImageGenerator>
{
    public const int IMAGE_WIDTH = 630;
    public const int IMAGE_HEIGHT = 630;
    public const int DUMMY_JPEG_QUALITY = 75;

    public SocialSharePassPlayPhotoView? view;

    protected override void Awake() => FindView();

    public virtual void PrepareToCaptureResultImage(IShareablePassPlayResult zResult)
    {
        FindView();
        if (view == null) return;
        view.SceneObject.SetActive(true);
        view.PrepareToCaptureImage(zResult);
    }

    public virtual bool IsReadyForCapture
    {
        get
        {
            FindView();
            // Without a layout nothing would ever become ready: the placeholder is shared instead.
            return view == null || view.IsReadyForCapture;
        }
    }

    /// <summary>The result picture as JPEG bytes; the placeholder when the layout is not ready.</summary>
    public virtual byte[] CaptureImage()
    {
        FindView();
        if (view == null || !view.IsReadyForCapture) return CreateDummyImageToShare();
        var bytes = view.CaptureImage(IMAGE_WIDTH, IMAGE_HEIGHT);
        view.HideAllDisplays();
        view.SceneObject.SetActive(false);
        return bytes ?? CreateDummyImageToShare();
    }

    /// <summary>A white circle on grey.</summary>
    public static byte[] CreateDummyImageToShare()
    {
        var texture = TextureHelper.CreateTexture2DWithDefaultSettings(IMAGE_WIDTH, IMAGE_HEIGHT, TextureFormat.ARGB32, true, false);
        texture.FillWithCircle(Color.White, Color.Grey);
        var bytes = texture.EncodeToJPG(DUMMY_JPEG_QUALITY);
        texture.Destroy();
        return bytes;
    }

    private void FindView()
    {
        if (view != null && !view.IsDestroyed) return;
        view = SceneObject.World?.FindFirst<SocialSharePassPlayPhotoView>();
        view?.SceneObject.SetActive(false);
    }
}
