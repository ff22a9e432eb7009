/*
 * Pairs a paint picture with its normal map by position: the picture's index in one list picks the
 * map in the other. Pairs are cached once found, so later list changes do not reach them.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;
using ZephParty.Gui.Visuals;

namespace ZephParty.Activities.Powerplays;

/// <summary>The paint pictures and their normal maps, two parallel lists.</summary>
public class PaintPowerPlayTextureLibrary : SingletonBehaviour<PaintPowerPlayTextureLibrary>, INormalMapProvider
{
    public List<Texture> textures = new();
    public List<Texture> normalMaps = new();

    private readonly Dictionary<Texture, Texture> textureToNormalMapMapping = new();

    public Texture? GetNormalMapForTexture(Texture? zTexture)
    {
        if (zTexture == null) return null;
        if (!textureToNormalMapMapping.ContainsKey(zTexture))
        {
            int index = textures.IndexOf(zTexture);
            // With three pictures and two maps, index 2 fails this check; nothing is cached, the
            // result is null and the next call searches again.
            if (index >= 0 && index < normalMaps.Count) textureToNormalMapMapping[zTexture] = normalMaps[index];
        }
        return textureToNormalMapMapping.TryGetValue(zTexture, out var map) ? map : null;
    }
}
