using ZephParty.Engine.Media;

namespace ZephParty.Gui.Layout;

/// <summary>A component that makes a render texture on request.</summary>
public interface IRenderTextureCreation
{
    void Initialise();

    RenderTexture? Texture { get; }
}
