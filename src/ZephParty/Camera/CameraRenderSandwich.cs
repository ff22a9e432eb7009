using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>A profiling marker around a camera's render; it does nothing.</summary>
public class CameraRenderSandwich : Component
{
    public string profilerTag = "";

    public void OnPreCull() { }

    public void OnPreRender() { }

    public void OnPostRender() { }
}
