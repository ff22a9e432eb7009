using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>Before its camera renders, says that the target's earlier contents should stay (no clear).</summary>
public class RenderTargetMarkRestoreExpected : Component
{
    public RenderTexture? renderTarget;

    public bool RestoreExpected { get; private set; }

    public void OnPreRender()
    {
        if (renderTarget != null) RestoreExpected = true;
    }
}
