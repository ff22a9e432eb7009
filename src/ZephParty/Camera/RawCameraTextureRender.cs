using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;

namespace ZephParty.Camera;

/// <summary>Reads its camera's render target into a 24-bit RGB texture on request.</summary>
public class RawCameraTextureRender : SingletonBehaviour<RawCameraTextureRender>
{
    private CreateRenderTarget? target;
    private Texture2D? texture;

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
        target = GetComponent<CreateRenderTarget>();
        if (target != null) texture = new Texture2D(Math.Max(1, target.Width), Math.Max(1, target.Height), TextureFormat.RGB24, false);
    }

    /// <summary>Leaves the render target active, as the caller reads on from it.</summary>
    public Texture2D? SampleRenderTexture()
    {
        if (target?.RenderTarget == null || texture == null) return texture;
        RenderTexture.Active = target.RenderTarget;
        texture.ReadPixels(0, 0, Math.Min(texture.Width, target.RenderTarget.Width), Math.Min(texture.Height, target.RenderTarget.Height), 0, 0);
        return texture;
    }
}
