using System.Runtime.CompilerServices;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Media;

/// <summary>
/// A texture whose pixels live on the CPU. Pixel (0, 0) is the bottom-left one and rows are stored bottom row
/// first. Writes show on screen after <see cref="Apply"/>.
/// </summary>
public sealed class Texture2D : Texture
{
    private byte[] data;

    public Texture2D(int zWidth, int zHeight, TextureFormat zFormat = TextureFormat.RGBA32, bool zMipChain = true, bool zLinear = false)
        : base(zWidth, zHeight)
    {
        Format = Validate(zFormat);
        MipChain = zMipChain;
        Linear = zLinear;
        data = new byte[Width * Height * BytesPerPixel(Format)];
    }

    public TextureFormat Format { get; private set; }
    public bool MipChain { get; private set; }
    public bool Linear { get; }

    /// <summary>1 without a mip chain, else the count down to a 1x1 level.</summary>
    public int MipmapCount => MipChain ? 1 + (int)Math.Floor(Math.Log2(Math.Max(1, Math.Max(Width, Height)))) : 1;

    public static int BytesPerPixel(TextureFormat zFormat) => zFormat switch
    {
        TextureFormat.Alpha8 => 1,
        TextureFormat.RGB24 => 3,
        _ => 4,
    };

    private static TextureFormat Validate(TextureFormat zFormat)
    {
        if (zFormat is TextureFormat.Alpha8 or TextureFormat.RGB24 or TextureFormat.RGBA32 or TextureFormat.ARGB32) return zFormat;
        EngineLog.LogError($"Unsupported texture format {(int)zFormat}, using RGBA32");
        return TextureFormat.RGBA32;
    }

    // ---- single pixels ------------------------------------------------------------------------------------

    /// <summary>The pixel at (x, y); coordinates outside the texture follow the wrap mode.</summary>
    public Color GetPixel(int zX, int zY) => ReadPixel32(WrapIndex(zX, Width), WrapIndex(zY, Height));

    public void SetPixel(int zX, int zY, Color zColor)
    {
        if (zX < 0 || zY < 0 || zX >= Width || zY >= Height) return;
        WritePixel32(zX, zY, zColor);
    }

    public Color32 GetPixel32(int zX, int zY) => ReadPixel32(WrapIndex(zX, Width), WrapIndex(zY, Height));

    /// <summary>The column and row a coordinate outside the texture reads, by the wrap mode.</summary>
    public int WrapColumn(int zX) => WrapIndex(zX, Width);

    public int WrapRow(int zY) => WrapIndex(zY, Height);

    /// <summary>The pixel bytes as stored, bottom row first, without a copy; for readers that sample many pixels.</summary>
    public ReadOnlySpan<byte> RawTextureDataView => data;

    /// <summary>Bilinear read at normalised coordinates: (0, 0) bottom-left corner, (1, 1) top-right corner.</summary>
    public Color GetPixelBilinear(float zU, float zV)
    {
        if (Width == 0 || Height == 0) return Color.Clear;
        float fx = zU * Width - 0.5f, fy = zV * Height - 0.5f;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        Color c00 = GetPixel(x0, y0), c10 = GetPixel(x0 + 1, y0), c01 = GetPixel(x0, y0 + 1), c11 = GetPixel(x0 + 1, y0 + 1);
        var bottom = Color.LerpUnclamped(c00, c10, tx);
        var top = Color.LerpUnclamped(c01, c11, tx);
        return Color.LerpUnclamped(bottom, top, ty);
    }

    private int WrapIndex(int zI, int zSize)
    {
        if (zSize <= 0) return 0;
        if (zI >= 0 && zI < zSize) return zI;
        switch (WrapMode)
        {
            case TextureWrapMode.Repeat:
                int r = zI % zSize;
                return r < 0 ? r + zSize : r;
            case TextureWrapMode.Mirror:
                int period = zSize * 2;
                int m = zI % period;
                if (m < 0) m += period;
                return m < zSize ? m : period - 1 - m;
            case TextureWrapMode.MirrorOnce:
                int abs = zI < 0 ? -zI - 1 : zI;
                return Math.Min(abs, zSize - 1);
            default:
                return Math.Clamp(zI, 0, zSize - 1);
        }
    }

    private Color32 ReadPixel32(int zX, int zY)
    {
        if (Width == 0 || Height == 0) return default;
        int bpp = BytesPerPixel(Format);
        int i = (zY * Width + zX) * bpp;
        var d = data;
        return Format switch
        {
            TextureFormat.Alpha8 => new Color32(255, 255, 255, d[i]),
            TextureFormat.RGB24 => new Color32(d[i], d[i + 1], d[i + 2], 255),
            TextureFormat.ARGB32 => new Color32(d[i + 1], d[i + 2], d[i + 3], d[i]),
            _ => new Color32(d[i], d[i + 1], d[i + 2], d[i + 3]),
        };
    }

    private void WritePixel32(int zX, int zY, Color32 zC) => StorePixel(data, (zY * Width + zX) * BytesPerPixel(Format), Format, zC);

    /// <summary>Writes one colour's bytes at the index in the format's byte order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void StorePixel(byte[] zData, int zIndex, TextureFormat zFormat, Color32 zC)
    {
        var d = zData;
        int i = zIndex;
        switch (zFormat)
        {
            case TextureFormat.Alpha8: d[i] = zC.a; break;
            case TextureFormat.RGB24: d[i] = zC.r; d[i + 1] = zC.g; d[i + 2] = zC.b; break;
            case TextureFormat.ARGB32: d[i] = zC.a; d[i + 1] = zC.r; d[i + 2] = zC.g; d[i + 3] = zC.b; break;
            default: d[i] = zC.r; d[i + 1] = zC.g; d[i + 2] = zC.b; d[i + 3] = zC.a; break;
        }
    }

    // ---- arrays -------------------------------------------------------------------------------------------

    /// <summary>All pixels, bottom row first.</summary>
    public Color[] GetPixels()
    {
        var result = new Color[Width * Height];
        for (int y = 0, k = 0; y < Height; y++)
            for (int x = 0; x < Width; x++, k++) result[k] = ReadPixel32(x, y);
        return result;
    }

    /// <summary>A block of pixels, bottom row first.</summary>
    public Color[] GetPixels(int zX, int zY, int zBlockWidth, int zBlockHeight)
    {
        var result = new Color[Math.Max(0, zBlockWidth) * Math.Max(0, zBlockHeight)];
        for (int y = 0, k = 0; y < zBlockHeight; y++)
            for (int x = 0; x < zBlockWidth; x++, k++) result[k] = GetPixel(zX + x, zY + y);
        return result;
    }

    public Color32[] GetPixels32()
    {
        var result = new Color32[Width * Height];
        for (int y = 0, k = 0; y < Height; y++)
            for (int x = 0; x < Width; x++, k++) result[k] = ReadPixel32(x, y);
        return result;
    }

    public void SetPixels(Color[] zColors)
    {
        ArgumentNullException.ThrowIfNull(zColors);
        if (zColors.Length < Width * Height) throw new ArgumentException($"Texture {Name}: {zColors.Length} colours for {Width * Height} pixels");
        for (int y = 0, k = 0; y < Height; y++)
            for (int x = 0; x < Width; x++, k++) WritePixel32(x, y, zColors[k]);
    }

    public void SetPixels(int zX, int zY, int zBlockWidth, int zBlockHeight, Color[] zColors)
    {
        ArgumentNullException.ThrowIfNull(zColors);
        if (zColors.Length < zBlockWidth * zBlockHeight) throw new ArgumentException("Too few colours for the block");
        for (int y = 0, k = 0; y < zBlockHeight; y++)
            for (int x = 0; x < zBlockWidth; x++, k++) SetPixel(zX + x, zY + y, zColors[k]);
    }

    public void SetPixels32(Color32[] zColors)
    {
        ArgumentNullException.ThrowIfNull(zColors);
        if (zColors.Length < Width * Height) throw new ArgumentException($"Texture {Name}: {zColors.Length} colours for {Width * Height} pixels");
        for (int y = 0, k = 0; y < Height; y++)
            for (int x = 0; x < Width; x++, k++) WritePixel32(x, y, zColors[k]);
    }

    // ---- raw data -----------------------------------------------------------------------------------------

    /// <summary>A copy of the pixel bytes in the texture's own layout, bottom row first.</summary>
    public byte[] GetRawTextureData() => (byte[])data.Clone();

    /// <summary>The live pixel bytes, for backends that upload without copying.</summary>
    internal byte[] RawData => data;

    /// <summary>Replaces the pixels with bytes in the texture's layout; false (and unchanged) when the size is wrong.</summary>
    public bool LoadRawTextureData(byte[] zData)
    {
        if (zData == null || zData.Length != data.Length)
        {
            EngineLog.LogError($"Texture {Name}: raw data of {zData?.Length ?? 0} bytes, expected {data.Length}");
            return false;
        }
        Buffer.BlockCopy(zData, 0, data, 0, zData.Length);
        return true;
    }

    /// <summary>New size (and format); the pixels are cleared.</summary>
    public bool Reinitialize(int zWidth, int zHeight, TextureFormat? zFormat = null, bool? zMipChain = null)
    {
        if (zWidth < 0 || zHeight < 0) return false;
        Width = zWidth;
        Height = zHeight;
        if (zFormat.HasValue) Format = Validate(zFormat.Value);
        if (zMipChain.HasValue) MipChain = zMipChain.Value;
        data = new byte[Width * Height * BytesPerPixel(Format)];
        Version++;
        return true;
    }

    public bool Resize(int zWidth, int zHeight) => Reinitialize(zWidth, zHeight);

    public bool Resize(int zWidth, int zHeight, TextureFormat zFormat, bool zMipChain) => Reinitialize(zWidth, zHeight, zFormat, zMipChain);

    /// <summary>Makes the written pixels the ones the renderer shows.</summary>
    public void Apply(bool zUpdateMipmaps = true, bool zMakeNoLongerReadable = false) => Version++;

    // ---- codec --------------------------------------------------------------------------------------------

    /// <summary>Decodes a PNG or JPEG into this texture (new size; RGBA32 for images with alpha, RGB24 otherwise).
    /// A corrupt image logs, leaves the texture as it was and returns false.</summary>
    public bool LoadImage(byte[] zData) => ImageCodec.Decode(this, zData);

    public byte[] EncodeToPNG() => ImageCodec.EncodePng(this);

    public byte[] EncodeToJPG(int zQuality = 75) => ImageCodec.EncodeJpg(this, zQuality);

    /// <summary>Copies a block from the active render texture (or the screen) into this texture at (x, y).</summary>
    public void ReadPixels(int zSourceX, int zSourceY, int zWidth, int zHeight, int zDestX, int zDestY)
    {
        var source = RenderTexture.ReadActive();
        if (source == null) return;
        var (pixels, sw, sh) = source.Value;
        // Clip once to the columns inside both the source and this texture, then copy bytes row by row.
        int x0 = Math.Max(0, Math.Max(-zSourceX, -zDestX));
        int x1 = Math.Min(zWidth, Math.Min(sw - zSourceX, Width - zDestX));
        if (x1 <= x0) return;
        int bpp = BytesPerPixel(Format);
        var d = data;
        for (int y = 0; y < zHeight; y++)
        {
            int sy = zSourceY + y, dy = zDestY + y;
            if (sy < 0 || sy >= sh || dy < 0 || dy >= Height) continue;
            int s = sy * sw + zSourceX + x0;
            int i = (dy * Width + zDestX + x0) * bpp;
            for (int x = x0; x < x1; x++, s++, i += bpp) StorePixel(d, i, Format, pixels[s]);
        }
    }

    internal void ReplaceWith(int zWidth, int zHeight, TextureFormat zFormat, byte[] zData)
    {
        Width = zWidth;
        Height = zHeight;
        Format = zFormat;
        data = zData;
        Version++;
    }

    protected override void OnDestroyed()
    {
        data = Array.Empty<byte>();
        Width = 0;
        Height = 0;
    }
}
