using ZephParty.Engine.Mathx;
namespace ZephParty.Engine.Media;

/// <summary>
/// A texture a camera draws into on the GPU. The backend installs <see cref="Reader"/> so its pixels can be read
/// back; without a backend (headless) it reads as its clear colour.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int zWidth, int zHeight, int zDepthBits = 24) : base(zWidth, zHeight)
    {
        DepthBits = zDepthBits;
    }

    public int DepthBits { get; }
    public Color ClearColor { get; set; } = Color.Clear;

    /// <summary>The target that <see cref="Texture2D.ReadPixels"/> reads from; none means the screen.</summary>
    public static RenderTexture? Active { get; set; }

    /// <summary>Backend read-back: pixels bottom row first, or none when it cannot read. A null texture means the
    /// screen.</summary>
    public static Func<RenderTexture?, (Color32[] Pixels, int Width, int Height)?>? Reader { get; set; }

    /// <summary>Pixels of this target, bottom row first.</summary>
    public Color32[] ReadPixels32()
    {
        var r = Reader?.Invoke(this);
        if (r != null && r.Value.Width == Width && r.Value.Height == Height) return r.Value.Pixels;
        var fallback = new Color32[Width * Height];
        Array.Fill(fallback, (Color32)ClearColor);
        return fallback;
    }

    internal static (Color32[] Pixels, int Width, int Height)? ReadActive()
    {
        if (Active != null) return (Active.ReadPixels32(), Active.Width, Active.Height);
        return Reader?.Invoke(null);
    }

    /// <summary>A CPU copy of the pixels.</summary>
    public Texture2D ToTexture2D()
    {
        var t = new Texture2D(Width, Height, TextureFormat.RGBA32, false) { Name = Name };
        t.SetPixels32(ReadPixels32());
        t.Apply();
        return t;
    }

    public void Release() => Destroy();
}
