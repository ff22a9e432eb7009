using ZephParty.Engine.Media;

namespace ZephParty.Gui.Visuals;

/// <summary>Finds the normal map that belongs to a picture.</summary>
public interface INormalMapProvider
{
    Texture? GetNormalMapForTexture(Texture? zTexture);
}
