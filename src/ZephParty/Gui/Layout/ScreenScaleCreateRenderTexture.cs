using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Gives a camera a render texture sized as a fraction of the screen, capped, for effects drawn at a
/// reduced resolution.</summary>
public partial class ScreenScaleCreateRenderTexture : Component, IRenderTextureCreation
{
    public enum eScaleType
    {
        NONE = 0,
        FULL = 1,
        THREEQUARTERS = 2,
        HALF = 3,
        THIRD = 4,
        QUARTER = 5,
    }

    public const string SCALE_CHEAT_NAME = "Drux/ScreenScaleRenTex_Scale";

    public eScaleType scale = eScaleType.FULL;
    public int depthBuffer = 24;
    public TextureFormat format = TextureFormat.ARGB32;
    public int antiAlias = 1;
    public GuiCamera? cam;
    public int maxTextureWidth = 1024;
    public int maxTextureHeight = 768;
    public RenderTexture? renderTexture;

    public RenderTexture? Texture => renderTexture;

    protected override void Start()
    {
        base.Start();
        RegisterCheat();
    }

    protected override void OnDestroy()
    {
        DeregisterCheat();
        renderTexture?.Release();
        renderTexture = null;
        base.OnDestroy();
    }

    // The debug slider that picks the scale.
    partial void RegisterCheat();
    partial void DeregisterCheat();

    public void Initialise()
    {
        var (w, h) = DetermineTextureDimensions(scale, GuiScreen.Width, GuiScreen.Height, maxTextureWidth, maxTextureHeight);
        // A texture of no pixels cannot be drawn into; one pixel stands in on a screen not yet sized.
        renderTexture?.Release();
        renderTexture = new RenderTexture(Math.Max(1, w), Math.Max(1, h), depthBuffer)
        {
            Name = (cam?.SceneObject.Name ?? SceneObject.Name) + "_renTex",
        };
        if (cam != null) cam.TargetTexture = renderTexture;
    }

    public static (int Width, int Height) DetermineTextureDimensions(eScaleType zScale, int zScreenWidth, int zScreenHeight, int zMaxWidth, int zMaxHeight)
    {
        int w = zScreenWidth, h = zScreenHeight;
        switch (zScale)
        {
            case eScaleType.NONE: return (w, h);
            case eScaleType.FULL: break;
            case eScaleType.THREEQUARTERS: w = w * 3 / 4; h = h * 3 / 4; break;
            case eScaleType.HALF: w /= 2; h /= 2; break;
            case eScaleType.THIRD: w /= 3; h /= 3; break;
            case eScaleType.QUARTER: w /= 4; h /= 4; break;
        }
        return (Math.Min(w, zMaxWidth), Math.Min(h, zMaxHeight));
    }
}
