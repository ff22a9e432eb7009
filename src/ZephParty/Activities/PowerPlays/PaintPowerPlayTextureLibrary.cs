using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Gui.Visuals;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The paint pictures and their normal maps, two parallel lists, and each picture lit once as the scratch
/// panel's material lights it, for a coat that waits under the top one and is drawn plain.</summary>
public class PaintPowerPlayTextureLibrary : SingletonBehaviour<PaintPowerPlayTextureLibrary>, INormalMapProvider
{
    public List<Texture> textures = new();
    public List<Texture> normalMaps = new();

    private readonly Dictionary<Texture, Texture> textureToNormalMapMapping = new();
    private readonly Dictionary<Texture, (Vector3 Light, Texture2D Lit)> litTextures = new();

    /// <summary>The picture shaded by its normal map under a light shining along the direction (in the picture's
    /// own space), as the scratch panel's material shades it; none when the picture has no normal map of its size.</summary>
    public Texture2D? GetLitTexture(Texture? zTexture, Vector3 zLightDirection)
    {
        if (zTexture is not Texture2D picture || GetNormalMapForTexture(zTexture) is not Texture2D normals) return null;
        if (litTextures.TryGetValue(zTexture, out var known) && Vector3.DistanceSquared(known.Light, zLightDirection) < 1e-6f) return known.Lit;
        if (normals.Width != picture.Width || normals.Height != picture.Height) return null;
        var colours = picture.GetPixels32();
        var bumps = normals.GetPixels32();
        var l = zLightDirection.LengthSquared() > 0f ? Vector3.Normalize(-zLightDirection) : new Vector3(0f, 0f, 1f);
        for (int i = 0; i < colours.Length; i++)
        {
            var b = bumps[i];
            var n = new Vector3(b.r / 255f * 2f - 1f, b.g / 255f * 2f - 1f, b.b / 255f * 2f - 1f);
            if (n.LengthSquared() > 0f) n = Vector3.Normalize(n);
            float shade = 0.8f + 0.2f * Math.Clamp(Vector3.Dot(n, l), 0f, 1f);
            var c = colours[i];
            colours[i] = new Color32((byte)MathF.Round(c.r * shade), (byte)MathF.Round(c.g * shade), (byte)MathF.Round(c.b * shade), c.a);
        }
        var lit = known.Lit ?? new Texture2D(picture.Width, picture.Height, TextureFormat.RGBA32, false) { Name = picture.Name + " (lit)", WrapMode = picture.WrapMode, FilterMode = picture.FilterMode };
        lit.SetPixels32(colours);
        lit.Apply();
        litTextures[zTexture] = (zLightDirection, lit);
        return lit;
    }

    public Texture? GetNormalMapForTexture(Texture? zTexture)
    {
        if (zTexture == null) return null;
        if (!textureToNormalMapMapping.ContainsKey(zTexture))
        {
            int index = textures.IndexOf(zTexture);
            if (index >= 0 && index < normalMaps.Count) textureToNormalMapMapping[zTexture] = normalMaps[index];
        }
        return textureToNormalMapMapping.TryGetValue(zTexture, out var map) ? map : null;
    }
}
