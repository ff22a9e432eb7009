using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>A marker component without behaviour.</summary>
public class TakeScreenshot : Component
{
}
