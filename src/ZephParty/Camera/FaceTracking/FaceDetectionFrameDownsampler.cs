using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ZephParty.Engine.Media;

namespace ZephParty.Camera.FaceTracking;

/// <summary>
/// The bilinear resample of a camera frame into the detection image, in two halves: <see cref="Take"/> on the main
/// thread copies the frame's bytes and works out each column's and row's source texels (again only when the frame's
/// size, format or wrap changes), and <see cref="Run"/> on any thread blends them into RGBA bytes. Row j lies at
/// v = j / (h - 1), column i at u = i / (w - 1), mirrored on request, as the shared texture helper samples. Every
/// buffer is kept, so a running camera allocates nothing here.
/// </summary>
public sealed class FaceDetectionFrameDownsampler
{
    private byte[] source = Array.Empty<byte>();
    private int[] c0 = Array.Empty<int>(), c1 = Array.Empty<int>(), wx = Array.Empty<int>();
    private int[] r0 = Array.Empty<int>(), r1 = Array.Empty<int>(), wy = Array.Empty<int>();
    private (int Width, int Height, TextureFormat Format, TextureWrapMode Wrap, int OutWidth, int OutHeight, bool Flip)? key;
    private int ro, go, bo, ao;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool HasFrame { get; private set; }

    /// <summary>Copies the frame for a later <see cref="Run"/> into a picture of the given size.</summary>
    public void Take(Texture2D zTexture, int zWidth, int zHeight, bool zFlipHorizontally)
    {
        int sw = zTexture.Width, sh = zTexture.Height;
        var key = (sw, sh, zTexture.Format, zTexture.WrapMode, zWidth, zHeight, zFlipHorizontally);
        if (this.key != key) Prepare(zTexture, zWidth, zHeight, zFlipHorizontally);
        this.key = key;
        var data = zTexture.RawTextureDataView;
        if (source.Length != data.Length) source = new byte[data.Length];
        data.CopyTo(source);
        Width = zWidth;
        Height = zHeight;
        HasFrame = zWidth > 0 && zHeight > 0;
    }

    private void Prepare(Texture2D zTexture, int zWidth, int zHeight, bool zFlip)
    {
        int sw = zTexture.Width, sh = zTexture.Height;
        int w = Math.Max(0, zWidth), h = Math.Max(0, zHeight);
        int bpp = Texture2D.BytesPerPixel(zTexture.Format);
        (ro, go, bo, ao) = zTexture.Format switch
        {
            TextureFormat.RGB24 => (0, 1, 2, -1),
            TextureFormat.ARGB32 => (1, 2, 3, 0),
            TextureFormat.Alpha8 => (-1, -1, -1, 0),
            _ => (0, 1, 2, 3),
        };
        if (c0.Length != w) (c0, c1, wx) = (new int[w], new int[w], new int[w]);
        if (r0.Length != h) (r0, r1, wy) = (new int[h], new int[h], new int[h]);
        if (sw == 0 || sh == 0) return;
        for (int i = 0; i < w; i++)
        {
            float u = w <= 1 ? 0f : (float)i / (w - 1);
            if (zFlip) u = 1f - u;
            float fx = u * sw - 0.5f;
            int x = (int)MathF.Floor(fx);
            wx[i] = (int)MathF.Round((fx - x) * 256f);
            c0[i] = zTexture.WrapColumn(x) * bpp;
            c1[i] = zTexture.WrapColumn(x + 1) * bpp;
        }
        for (int j = 0; j < h; j++)
        {
            float v = h <= 1 ? 0f : (float)j / (h - 1);
            float fy = v * sh - 0.5f;
            int y = (int)MathF.Floor(fy);
            wy[j] = (int)MathF.Round((fy - y) * 256f);
            r0[j] = zTexture.WrapRow(y) * sw * bpp;
            r1[j] = zTexture.WrapRow(y + 1) * sw * bpp;
        }
    }

    /// <summary>Blends the taken frame into RGBA bytes, four a pixel, rows bottom first; an empty frame gives zeros.</summary>
    public void Run(Span<byte> zRgba)
    {
        int w = Width, h = Height;
        if (zRgba.Length < w * h * 4) throw new ArgumentException("The picture needs " + w * h * 4 + " bytes");
        if (source.Length == 0)
        {
            zRgba[..(w * h * 4)].Clear();
            return;
        }
        ref byte data = ref MemoryMarshal.GetArrayDataReference(source);
        int ro = this.ro, go = this.go, bo = this.bo, ao = this.ao;
        for (int j = 0; j < h; j++)
        {
            int wy = this.wy[j], r0 = this.r0[j], r1 = this.r1[j];
            var row = zRgba.Slice(j * w * 4, w * 4);
            for (int i = 0; i < w; i++)
            {
                // Weights in 1/65536: each texel's share of the bilinear blend.
                int wx = this.wx[i];
                int w11 = wx * wy, w01 = (256 - wx) * wy, w10 = wx * (256 - wy), w00 = (256 - wx) * (256 - wy);
                int p00 = r0 + c0[i], p10 = r0 + c1[i], p01 = r1 + c0[i], p11 = r1 + c1[i];
                row[4 * i] = Channel(ref data, ro, p00, p10, p01, p11, w00, w10, w01, w11);
                row[4 * i + 1] = Channel(ref data, go, p00, p10, p01, p11, w00, w10, w01, w11);
                row[4 * i + 2] = Channel(ref data, bo, p00, p10, p01, p11, w00, w10, w01, w11);
                row[4 * i + 3] = Channel(ref data, ao, p00, p10, p01, p11, w00, w10, w01, w11);
            }
        }
    }

    /// <summary>One channel of the four texels, blended; a channel the format lacks reads 255. The offsets come from
    /// wrapped columns and rows, so they lie inside the frame's bytes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte Channel(ref byte zData, int zOffset, int zP00, int zP10, int zP01, int zP11, int zW00, int zW10, int zW01, int zW11)
    {
        if (zOffset < 0) return 255;
        int sum = Unsafe.Add(ref zData, zP00 + zOffset) * zW00 + Unsafe.Add(ref zData, zP10 + zOffset) * zW10
                  + Unsafe.Add(ref zData, zP01 + zOffset) * zW01 + Unsafe.Add(ref zData, zP11 + zOffset) * zW11;
        return (byte)((sum + 32768) >> 16);
    }
}
