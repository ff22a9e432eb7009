using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Marks a texture widget whose texture the texture unload test may take away and put back.</summary>
public class TestUnloadableTexture : Component
{
}
