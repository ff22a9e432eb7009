using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ZephParty.Core.Textures;
using ZephParty.Debug;
using ZephParty.Debug.Cheats;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.Facetracking;

/// <summary>Samples camera frames into the 320 x 180 detection image. A frame is taken only when the previous one has
/// been converted and detected; frames in between are dropped. The flags are shared with the sampler thread and read
/// and written through volatile fields; each phase belongs to one thread at a time by the hand-over order.</summary>
public class FaceDetectionAsynchronousTextureSampleObject : Component
{
    public const int SAMPLE_TEX_WIDTH = 320;
    public const int SAMPLE_TEX_HEIGHT = 180;
    public const int SAMPLE_BYTES = SAMPLE_TEX_WIDTH * SAMPLE_TEX_HEIGHT * 4;
    private const int SLEEP_MS = 2;

    public bool useThread = true;
    public FaceDetectionSynchronisationObject? syncObject;
    public FaceDetectionTextureManager? textureManager;
    /// <summary>Where frames come from; the device camera layer unless a test sets another.</summary>
    public Func<Texture2D?> previewSource = () => CameraManager.Instance.GetPreviewTexture();
    protected Thread? workerThread;
    private volatile bool doTextureSample;
    private volatile bool samplingInProgress;
    private volatile bool copyingInProgress;
    protected int texWidth, texHeight;
    private volatile byte[]? sampleCache;
    private volatile bool frame;
    private bool endOfFrameWanted;
    private volatile Color32[]? _downSampledTex;
    // Per sampler rather than shared by every scene, so one scene's end does not stop another's thread.
    private volatile bool runThread;
    private readonly CheatBool showSampleTexture = new("FaceDetection/ShowSampleTexture", false);

    public bool DoTextureSample => doTextureSample;
    public bool SamplingInProgress => samplingInProgress;
    public bool FrameSeen => frame;
    public byte[]? SampleCache => sampleCache;
    public bool ThreadRunning => workerThread is { IsAlive: true };

    public void Initialise()
    {
        RegisterTextureAvailableCallback();
        runThread = true;
        workerThread = new Thread(ThreadLoop) { IsBackground = true, Name = "Face frame sampler" };
        workerThread.Start();
        if (textureManager != null)
        {
            textureManager.fullColourByteArray = null;
            textureManager.sourceTexWidth = 4;
            textureManager.sourceTexHeight = 4;
        }
        StaticImageObject.RegisterImage("FDSampleTex", DebugSampleTexture);
        endOfFrameWanted = true;
    }

    /// <summary>A copy of the detection image only while the cheat asks for it.</summary>
    private TextureHolder? DebugSampleTexture()
    {
        var bytes = sampleCache;
        if (!showSampleTexture.Value || bytes == null) return null;
        var texture = new Texture2D(SAMPLE_TEX_WIDTH, SAMPLE_TEX_HEIGHT, TextureFormat.RGBA32, false) { Name = "FDSampleTex" };
        texture.LoadRawTextureData(bytes);
        texture.Apply();
        return new RawTextureHolder(texture, "FDSampleTex");
    }

    public virtual void RegisterTextureAvailableCallback() => CameraManager.Instance.AddOnFrameCallback(TextureAvailableCallback);

    /// <summary>Main thread, once per new preview frame.</summary>
    public virtual void TextureAvailableCallback(long zTimestamp)
    {
        if (!frame || syncObject == null) return;
        if (syncObject.DetectionPending || syncObject.FaceDetectionInProgress) return;
        if (copyingInProgress || doTextureSample) return;
        var preview = previewSource();
        if (preview == null) return;
        _downSampledTex = Downsample(preview, SAMPLE_TEX_WIDTH, SAMPLE_TEX_HEIGHT, FaceDetectionTextureSampleHelper.FlipImagesHorizontally);
        texWidth = preview.Width;
        texHeight = preview.Height;
        Copy();
    }

    /// <summary>The bilinear resample of the shared texture helper (row j at v = j / (h - 1), column i at
    /// u = i / (w - 1), mirrored on request), reading the stored bytes directly with each column's and row's source
    /// texels worked out once, since this runs on the main thread for every accepted frame.</summary>
    public static Color32[] Downsample(Texture2D zTexture, int zWidth, int zHeight, bool zFlipHorizontally)
    {
        if (zWidth <= 0 || zHeight <= 0) return Array.Empty<Color32>();
        var result = new Color32[zWidth * zHeight];
        int sw = zTexture.Width, sh = zTexture.Height;
        if (sw == 0 || sh == 0) return result;
        int bpp = Texture2D.BytesPerPixel(zTexture.Format);
        var (ro, go, bo, ao) = zTexture.Format switch
        {
            TextureFormat.RGB24 => (0, 1, 2, -1),
            TextureFormat.ARGB32 => (1, 2, 3, 0),
            TextureFormat.Alpha8 => (-1, -1, -1, 0),
            _ => (0, 1, 2, 3),
        };
        Span<int> c0 = stackalloc int[zWidth], c1 = stackalloc int[zWidth], wx = stackalloc int[zWidth];
        for (int i = 0; i < zWidth; i++)
        {
            float u = zWidth <= 1 ? 0f : (float)i / (zWidth - 1);
            if (zFlipHorizontally) u = 1f - u;
            float fx = u * sw - 0.5f;
            int x = (int)MathF.Floor(fx);
            wx[i] = (int)MathF.Round((fx - x) * 256f);
            c0[i] = zTexture.WrapColumn(x) * bpp;
            c1[i] = zTexture.WrapColumn(x + 1) * bpp;
        }
        ref byte data = ref MemoryMarshal.GetReference(zTexture.RawTextureDataView);
        for (int j = 0; j < zHeight; j++)
        {
            float v = zHeight <= 1 ? 0f : (float)j / (zHeight - 1);
            float fy = v * sh - 0.5f;
            int y = (int)MathF.Floor(fy);
            int wy = (int)MathF.Round((fy - y) * 256f);
            int r0 = zTexture.WrapRow(y) * sw * bpp, r1 = zTexture.WrapRow(y + 1) * sw * bpp;
            int row = j * zWidth;
            for (int i = 0; i < zWidth; i++)
            {
                // Weights in 1/65536: each texel's share of the bilinear blend.
                int w11 = wx[i] * wy, w01 = (256 - wx[i]) * wy, w10 = wx[i] * (256 - wy), w00 = (256 - wx[i]) * (256 - wy);
                int p00 = r0 + c0[i], p10 = r0 + c1[i], p01 = r1 + c0[i], p11 = r1 + c1[i];
                result[row + i] = new Color32(Channel(ref data, ro, p00, p10, p01, p11, w00, w10, w01, w11), Channel(ref data, go, p00, p10, p01, p11, w00, w10, w01, w11),
                    Channel(ref data, bo, p00, p10, p01, p11, w00, w10, w01, w11), Channel(ref data, ao, p00, p10, p01, p11, w00, w10, w01, w11));
            }
        }
        return result;
    }

    /// <summary>One channel of the four texels, blended; a channel the format lacks reads 255. The offsets come from
    /// wrapped columns and rows, so they lie inside the texture's bytes.</summary>
    private static byte Channel(ref byte zData, int zOffset, int zP00, int zP10, int zP01, int zP11, int zW00, int zW10, int zW01, int zW11)
    {
        if (zOffset < 0) return 255;
        int sum = Unsafe.Add(ref zData, zP00 + zOffset) * zW00 + Unsafe.Add(ref zData, zP10 + zOffset) * zW10
                  + Unsafe.Add(ref zData, zP01 + zOffset) * zW01 + Unsafe.Add(ref zData, zP11 + zOffset) * zW11;
        return (byte)((sum + 32768) >> 16);
    }

    /// <summary>The colours the next conversion turns into the detection image.</summary>
    protected void SetSampledColours(Color32[] zColours) => _downSampledTex = zColours;

    public virtual void Copy()
    {
        copyingInProgress = true;
        sampleCache ??= new byte[SAMPLE_BYTES];
        if (textureManager != null)
        {
            textureManager.sourceTexWidth = texWidth;
            textureManager.sourceTexHeight = texHeight;
        }
        doTextureSample = true;
        copyingInProgress = false;
    }

    private void Convert()
    {
        doTextureSample = false;
        samplingInProgress = true;
        var colours = _downSampledTex;
        byte[]? bytes = null;
        if (colours is { Length: > 0 })
        {
            bytes = new byte[colours.Length * 4];
            for (int i = 0; i < colours.Length; i++)
            {
                var c = colours[i];
                bytes[4 * i] = c.r;
                bytes[4 * i + 1] = c.g;
                bytes[4 * i + 2] = c.b;
                bytes[4 * i + 3] = c.a;
            }
            sampleCache = bytes;
        }
        samplingInProgress = false;
        if (bytes == null) return;
        if (textureManager != null) textureManager.fullColourByteArray = bytes;
        syncObject?.FaceDetectionArrayReady();
    }

    private void ThreadLoop()
    {
        try
        {
            while (runThread)
            {
                Thread.Sleep(SLEEP_MS);
                if (useThread && doTextureSample && !copyingInProgress) Convert();
            }
        }
        catch (Exception e)
        {
            EngineLog.LogError("FaceDetection: the frame sampler thread stopped: " + e.Message);
        }
    }

    protected override void Update()
    {
        if (!useThread && doTextureSample) Convert();
    }

    protected override void LateUpdate()
    {
        if (endOfFrameWanted) frame = true;
    }

    public void StopThread()
    {
        runThread = false;
        workerThread?.Join(100);
    }

    protected override void OnDestroy() => StopThread();

    protected override void OnApplicationQuit() => StopThread();
}
