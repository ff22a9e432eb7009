using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Diagnostics;

/// <summary>Holds a material and a render target for the diagnostics scene; it does nothing itself.</summary>
public class DebugDetectionTexture : Component
{
    public Material? material;
    public RenderTexture? renderTarget;
}
