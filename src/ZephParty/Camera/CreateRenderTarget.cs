using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;

namespace ZephParty.Camera;

/// <summary>Makes a render target for its camera when its owner asks.</summary>
public class CreateRenderTarget : Component, IRenderTextureCreation
{
    public int textureWidth = 512;
    public int textureHeight = 512;
    public int depthBuffer = 24;
    public TextureFormat format = TextureFormat.ARGB32;
    public GuiCamera? cam;
    /// <summary>A 3D camera to draw into the target instead of (or as well as) a GUI camera.</summary>
    public SceneCamera? sceneCam;
    public int antiAlias = 1;

    private RenderTexture? renderTarget;

    public int Width => textureWidth;
    public int Height => textureHeight;
    public RenderTexture? RenderTarget => renderTarget;
    public virtual RenderTexture? Texture => renderTarget;

    public virtual void Initialise()
    {
        renderTarget?.Release();
        renderTarget = new RenderTexture(Math.Max(1, textureWidth), Math.Max(1, textureHeight), depthBuffer)
        {
            Name = (cam?.SceneObject.Name ?? sceneCam?.SceneObject.Name ?? SceneObject.Name) + "_renTex",
        };
        if (cam != null) cam.TargetTexture = renderTarget;
        if (sceneCam != null) sceneCam.TargetTexture = renderTarget;
    }

    protected override void OnDestroy()
    {
        renderTarget?.Release();
        renderTarget = null;
        base.OnDestroy();
    }
}
