using System.Runtime.InteropServices;
using Raylib_cs;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using RlTexture = Raylib_cs.Texture2D;
using Texture2D = ZephParty.Engine.Media.Texture2D;
using Color32 = ZephParty.Engine.Mathx.Color32;

namespace ZephParty.Engine.Raylib.Gui;

/// <summary>
/// The GPU copies of CPU textures and the GPU targets of render textures. A CPU texture is uploaded again when
/// its version moved (an apply, a resize, a load); a destroyed texture's copy is freed.
/// </summary>
public sealed unsafe class RaylibTextureCache : IDisposable
{
    private sealed class Entry
    {
        public uint Id;
        public int Version;
        public int Width;
        public int Height;
        public PixelFormat Format;
        public int LastUsed;
        /// <summary>Whether every pixel of the uploaded version has full alpha; worked out when first asked.</summary>
        public bool? Opaque;
    }

    /// <summary>Frames a texture may go undrawn before its GPU copy is dropped (it uploads again when drawn).</summary>
    public const int IDLE_FRAMES = 600;

    private int frame;
    private readonly List<Texture> idle = new();

    private readonly Dictionary<Texture, Entry> textures = new();
    private readonly Dictionary<RenderTexture, RenderTexture2D> targets = new();
    private readonly List<Texture> destroyed = new();
    private readonly List<Texture> released = new();
    private byte[] scratch = Array.Empty<byte>();

    public RaylibTextureCache()
    {
        Texture.Destroyed += OnDestroyed;
        Texture.BackendCopyReleased += OnBackendCopyReleased;
    }

    public int UploadCount { get; private set; }

    private void OnDestroyed(Texture zTexture)
    {
        lock (destroyed) destroyed.Add(zTexture);
    }

    // The uploaded copy goes; the texture itself stays and uploads again when drawn. Render targets keep theirs,
    // since their pixels exist only on the GPU.
    private void OnBackendCopyReleased(Texture zTexture)
    {
        if (zTexture is Texture2D) lock (destroyed) released.Add(zTexture);
    }

    /// <summary>Once a frame: frees what belongs to destroyed textures and, now and then, the GPU copies of textures
    /// nobody drew for a while, so the cache holds no texture the app has let go of.</summary>
    public void BeginFrame()
    {
        frame++;
        CollectDestroyed();
        if (frame % 300 != 0) return;
        idle.Clear();
        foreach (var kv in textures)
            if (frame - kv.Value.LastUsed > IDLE_FRAMES) idle.Add(kv.Key);
        foreach (var t in idle)
        {
            Rlgl.UnloadTexture(textures[t].Id);
            textures.Remove(t);
        }
        idle.Clear();
    }

    private void CollectDestroyed()
    {
        lock (destroyed)
        {
            foreach (var t in released)
                if (textures.Remove(t, out var e)) Rlgl.UnloadTexture(e.Id);
            released.Clear();
            if (destroyed.Count == 0) return;
            foreach (var t in destroyed)
            {
                if (textures.Remove(t, out var e)) Rlgl.UnloadTexture(e.Id);
                if (t is RenderTexture rt && targets.Remove(rt, out var target)) Raylib_cs.Raylib.UnloadRenderTexture(target);
            }
            destroyed.Clear();
        }
    }

    /// <summary>The GPU texture id to draw a texture with (0 for none or an empty texture).</summary>
    public uint GetId(Texture? zTexture)
    {
        switch (zTexture)
        {
            case null: return 0;
            case RenderTexture rt: return GetTarget(rt).Texture.Id;
            case Texture2D t: return Upload(t);
            default: return 0;
        }
    }

    /// <summary>Whether every pixel of the texture's uploaded copy has full alpha (asked after <see cref="GetId"/>).
    /// Render targets are never taken as opaque: what was drawn into them may have left alpha below one.</summary>
    public bool IsOpaque(Texture? zTexture)
    {
        if (zTexture is not Texture2D t || !textures.TryGetValue(t, out var entry) || entry.Version != t.Version) return false;
        return entry.Opaque ??= HasFullAlpha(t);
    }

    /// <summary>Whether every texel a draw of a region of the texture (u and v from 0 to 1) can read has full
    /// alpha: the region's texels and one more all round, which the filtering reads. A region whose surround runs off
    /// the texture counts only where the texture clamps (elsewhere the reads wrap to the other side). Asked after
    /// <see cref="GetId"/>.</summary>
    public bool IsRegionOpaque(Texture? zTexture, float zU0, float zV0, float zU1, float zV1)
    {
        if (zTexture is not Texture2D t || !textures.TryGetValue(t, out var entry) || entry.Version != t.Version) return false;
        if (t.Format == TextureFormat.RGB24 || entry.Opaque == true) return true;
        int w = t.Width, h = t.Height;
        if (!float.IsFinite(zU0) || !float.IsFinite(zV0) || !float.IsFinite(zU1) || !float.IsFinite(zV1)) return false;
        int x0 = (int)MathF.Floor(zU0 * w) - 1, x1 = (int)MathF.Ceiling(zU1 * w) + 1;
        int y0 = (int)MathF.Floor(zV0 * h) - 1, y1 = (int)MathF.Ceiling(zV1 * h) + 1;
        if (x0 < 0 || y0 < 0 || x1 > w || y1 > h)
        {
            if (t.WrapMode != TextureWrapMode.Clamp) return false;
            (x0, y0, x1, y1) = (Math.Max(0, x0), Math.Max(0, y0), Math.Min(w, x1), Math.Min(h, y1));
        }
        if (x1 <= x0 || y1 <= y0) return false;
        var raw = t.RawTextureDataView;
        int size, alpha;
        switch (t.Format)
        {
            case TextureFormat.Alpha8: (size, alpha) = (1, 0); break;
            case TextureFormat.RGBA32: (size, alpha) = (4, 3); break;
            case TextureFormat.ARGB32: (size, alpha) = (4, 0); break;
            default: return false;
        }
        if (raw.Length < w * h * size) return false;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (raw[(y * w + x) * size + alpha] != 255) return false;
        return true;
    }

    private static bool HasFullAlpha(Texture2D zTexture)
    {
        var raw = zTexture.RawTextureDataView;
        int pixels = zTexture.Width * zTexture.Height;
        switch (zTexture.Format)
        {
            case TextureFormat.RGB24:
                return true;
            case TextureFormat.Alpha8:
                return raw.Length >= pixels && !raw[..pixels].ContainsAnyExcept((byte)255);
            case TextureFormat.RGBA32:
            case TextureFormat.ARGB32:
            {
                if (raw.Length < pixels * 4) return false;
                // One word a pixel: its alpha byte must be all ones.
                bool alphaLast = zTexture.Format == TextureFormat.RGBA32;
                uint alpha = alphaLast == BitConverter.IsLittleEndian ? 0xFF000000u : 0x000000FFu;
                var words = MemoryMarshal.Cast<byte, uint>(raw[..(pixels * 4)]);
                int i = 0;
                if (System.Numerics.Vector.IsHardwareAccelerated)
                {
                    var mask = new System.Numerics.Vector<uint>(alpha);
                    var vectors = MemoryMarshal.Cast<uint, System.Numerics.Vector<uint>>(words);
                    for (int v = 0; v < vectors.Length; v++)
                        if ((vectors[v] & mask) != mask) return false;
                    i = vectors.Length * System.Numerics.Vector<uint>.Count;
                }
                for (; i < words.Length; i++)
                    if ((words[i] & alpha) != alpha) return false;
                return true;
            }
            default:
                return false;
        }
    }

    public RenderTexture2D GetTarget(RenderTexture zTexture)
    {
        if (targets.TryGetValue(zTexture, out var target)) return target;
        target = Raylib_cs.Raylib.LoadRenderTexture(Math.Max(1, zTexture.Width), Math.Max(1, zTexture.Height));
        Raylib_cs.Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        targets[zTexture] = target;
        return target;
    }

    private uint Upload(Texture2D zTexture)
    {
        if (zTexture.IsDestroyed || zTexture.Width == 0 || zTexture.Height == 0) return 0;
        textures.TryGetValue(zTexture, out var entry);
        if (entry != null)
        {
            entry.LastUsed = frame;
            if (entry.Version == zTexture.Version) return entry.Id;
        }
        var raw = zTexture.RawData;
        PixelFormat format;
        byte[] pixels;
        int w = zTexture.Width, h = zTexture.Height;
        switch (zTexture.Format)
        {
            case TextureFormat.RGB24:
                format = PixelFormat.UncompressedR8G8B8;
                pixels = raw;
                break;
            case TextureFormat.Alpha8:
                // Alpha textures draw as white with that alpha, so colours tint them.
                format = PixelFormat.UncompressedGrayAlpha;
                pixels = Scratch(w * h * 2);
                ToWhiteWithAlpha(raw.AsSpan(0, w * h), pixels.AsSpan(0, w * h * 2));
                break;
            case TextureFormat.ARGB32:
                format = PixelFormat.UncompressedR8G8B8A8;
                pixels = Scratch(w * h * 4);
                for (int i = 0; i < w * h * 4; i += 4)
                {
                    pixels[i] = raw[i + 1];
                    pixels[i + 1] = raw[i + 2];
                    pixels[i + 2] = raw[i + 3];
                    pixels[i + 3] = raw[i];
                }
                break;
            default:
                format = PixelFormat.UncompressedR8G8B8A8;
                pixels = raw;
                break;
        }
        fixed (byte* p = pixels)
        {
            if (entry != null && entry.Width == w && entry.Height == h && entry.Format == format)
                Rlgl.UpdateTexture(entry.Id, 0, 0, w, h, format, p);
            else
            {
                if (entry != null) Rlgl.UnloadTexture(entry.Id);
                entry ??= new Entry();
                entry.Id = Rlgl.LoadTexture(p, w, h, format, 1);
                entry.Width = w;
                entry.Height = h;
                entry.Format = format;
                entry.LastUsed = frame;
                var handle = new RlTexture { Id = entry.Id, Width = w, Height = h, Mipmaps = 1, Format = format };
                Raylib_cs.Raylib.SetTextureFilter(handle, zTexture.FilterMode == FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear);
                Raylib_cs.Raylib.SetTextureWrap(handle, zTexture.WrapMode switch
                {
                    TextureWrapMode.Repeat => TextureWrap.Repeat,
                    TextureWrapMode.Mirror => TextureWrap.MirrorRepeat,
                    TextureWrapMode.MirrorOnce => TextureWrap.MirrorClamp,
                    _ => TextureWrap.Clamp,
                });
                textures[zTexture] = entry;
            }
        }
        if (entry.Id == 0) EngineLog.LogError($"Texture {zTexture.Name} could not be uploaded");
        entry.Version = zTexture.Version;
        entry.Opaque = null;
        UploadCount++;
        return entry.Id;
    }

    /// <summary>Each alpha byte becomes a white, that-alpha pair: one 16-bit store a pixel (a font atlas has
    /// millions of them, converted in the frame that first draws it).</summary>
    private static void ToWhiteWithAlpha(ReadOnlySpan<byte> zAlpha, Span<byte> zPairs)
    {
        var pairs = MemoryMarshal.Cast<byte, ushort>(zPairs);
        int n = Math.Min(zAlpha.Length, pairs.Length);
        zAlpha = zAlpha[..n];
        pairs = pairs[..n];
        // The white byte comes first in memory.
        int white = BitConverter.IsLittleEndian ? 0x00FF : 0xFF00, shift = BitConverter.IsLittleEndian ? 8 : 0;
        for (int i = 0; i < pairs.Length; i++) pairs[i] = (ushort)(white | (zAlpha[i] << shift));
    }

    private byte[] Scratch(int zSize)
    {
        if (scratch.Length < zSize) scratch = new byte[zSize];
        return scratch;
    }

    /// <summary>Pixels of a render target, bottom row first (the order GPU targets keep them in).</summary>
    public (Color32[] Pixels, int Width, int Height)? Read(RenderTexture zTexture)
    {
        if (!targets.TryGetValue(zTexture, out var target)) return null;
        Rlgl.DrawRenderBatchActive();
        var image = Raylib_cs.Raylib.LoadImageFromTexture(target.Texture);
        try { return ToPixels(image, false); }
        finally { Raylib_cs.Raylib.UnloadImage(image); }
    }

    /// <summary>Pixels of the window's drawn frame, bottom row first.</summary>
    public static (Color32[] Pixels, int Width, int Height)? ReadScreen()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib_cs.Raylib.LoadImageFromScreen();
        try { return ToPixels(image, true); }
        finally { Raylib_cs.Raylib.UnloadImage(image); }
    }

    private static (Color32[] Pixels, int Width, int Height)? ToPixels(Image zImage, bool zTopFirst)
    {
        if (zImage.Data == null) return null;
        Raylib_cs.Raylib.ImageFormat(&zImage, PixelFormat.UncompressedR8G8B8A8);
        int w = zImage.Width, h = zImage.Height;
        var result = new Color32[w * h];
        var src = (byte*)zImage.Data;
        for (int y = 0; y < h; y++)
        {
            int srcRow = zTopFirst ? h - 1 - y : y;
            byte* s = src + srcRow * w * 4;
            for (int x = 0; x < w; x++) result[y * w + x] = new Color32(s[x * 4], s[x * 4 + 1], s[x * 4 + 2], s[x * 4 + 3]);
        }
        return (result, w, h);
    }

    public void Dispose()
    {
        Texture.Destroyed -= OnDestroyed;
        Texture.BackendCopyReleased -= OnBackendCopyReleased;
        foreach (var e in textures.Values) Rlgl.UnloadTexture(e.Id);
        foreach (var t in targets.Values) Raylib_cs.Raylib.UnloadRenderTexture(t);
        textures.Clear();
        targets.Clear();
    }
}
