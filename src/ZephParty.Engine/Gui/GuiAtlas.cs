/*
 * Finds sprites by exact, case-sensitive name within one texture. AddSprite keeps the dictionary
 * and the ordered list in step, so both hold the same sprites. Pack builds an atlas in two passes:
 * it places every image to learn the texture size, then copies the pixels and registers a sprite
 * for each.
 */
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Gui;

/// <summary>A texture holding many named sprites.</summary>
public sealed class GuiAtlas
{
    private readonly Dictionary<string, SpriteData> byName = new(StringComparer.Ordinal);
    private readonly List<SpriteData> sprites = new();

    public GuiAtlas(string zName, Texture2D zTexture)
    {
        Name = zName;
        Texture = zTexture;
    }

    public string Name { get; }
    public Texture2D Texture { get; private set; }
    public Material? Material { get; set; }
    public IReadOnlyList<SpriteData> Sprites => sprites;

    public void AddSprite(SpriteData zSprite)
    {
        ArgumentNullException.ThrowIfNull(zSprite);
        // A repeated name replaces the earlier sprite, and the new one goes to the end of the
        // list; without the removal the list would keep a sprite that GetSprite can no longer
        // find.
        if (byName.TryGetValue(zSprite.Name, out var old)) sprites.Remove(old);
        byName[zSprite.Name] = zSprite;
        sprites.Add(zSprite);
    }

    /// <summary>The sprite of that name, or none.</summary>
    public SpriteData? GetSprite(string? zName)
        => zName != null && byName.TryGetValue(zName, out var s) ? s : null;

    /// <summary>Packs images into one new atlas texture, in rows, with a pixel of padding; each image keeps its name
    /// and the border given for it.</summary>
    public static GuiAtlas Pack(string zName, IReadOnlyList<(string Name, Texture2D Image, int Border)> zImages, int zMaxWidth = 2048)
    {
        const int PAD = 1;
        int x = PAD, y = PAD, rowHeight = 0, width = 0;
        var places = new List<(int X, int Y)>();
        foreach (var img in zImages)
        {
            // The x > PAD test keeps an image wider than zMaxWidth from opening another row when
            // it already starts one; the texture then grows past zMaxWidth.
            if (x + img.Image.Width + PAD > zMaxWidth && x > PAD)
            {
                x = PAD;
                y += rowHeight + PAD;
                rowHeight = 0;
            }
            places.Add((x, y));
            x += img.Image.Width + PAD;
            width = Math.Max(width, x);
            rowHeight = Math.Max(rowHeight, img.Image.Height);
        }
        // Two 10 by 5 images land at (1, 1) and (12, 1), giving a 23 by 7 texture. With no images
        // the size is 1 by 2.
        int height = y + rowHeight + PAD;
        var tex = new Texture2D(Math.Max(1, width), Math.Max(1, height), TextureFormat.RGBA32, false) { Name = zName, WrapMode = TextureWrapMode.Clamp };
        var atlas = new GuiAtlas(zName, tex);
        for (int i = 0; i < zImages.Count; i++)
        {
            var (name, image, border) = zImages[i];
            var (px, py) = places[i];
            if (image.Width == 0 || image.Height == 0) EngineLog.LogWarning($"Atlas {zName}: image {name} is empty");
            for (int iy = 0; iy < image.Height; iy++)
                for (int ix = 0; ix < image.Width; ix++)
                    tex.SetPixel(px + ix, py + iy, image.GetPixel(ix, iy));
            atlas.AddSprite(new SpriteData
            {
                Name = name, X = px, Y = py, Width = image.Width, Height = image.Height,
                BorderLeft = border, BorderRight = border, BorderTop = border, BorderBottom = border,
            });
        }
        tex.Apply();
        return atlas;
    }
}
