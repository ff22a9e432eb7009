using System.Runtime.InteropServices;
using ZephParty.Core.Textures;
using ZephParty.Debug.Cheats;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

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
    private byte[]? sampleImage;
    private readonly FaceDetectionFrameDownsampler downsampler = new();
    private volatile bool frame;
    private bool endOfFrameWanted;
    private volatile Color32[]? downSampledTex;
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

    /// <summary>Main thread, once per new preview frame: takes a copy of the frame when the previous one is done
    /// with, for the sampler thread to turn into the detection image.</summary>
    public virtual void TextureAvailableCallback(long zTimestamp)
    {
        if (!frame || syncObject == null) return;
        if (syncObject.DetectionPending || syncObject.FaceDetectionInProgress) return;
        if (copyingInProgress || doTextureSample || samplingInProgress) return;
        var preview = previewSource();
        if (preview == null) return;
        downsampler.Take(preview, SAMPLE_TEX_WIDTH, SAMPLE_TEX_HEIGHT, FaceDetectionTextureSampleHelper.FlipFeedHorizontally(FaceDetectionTextureSampleHelper.PlayingFacing));
        texWidth = preview.Width;
        texHeight = preview.Height;
        Copy();
    }

    /// <summary>The detection image of a whole texture (the bilinear resample of the shared texture helper), for
    /// callers outside the running sampler.</summary>
    public static Color32[] Downsample(Texture2D zTexture, int zWidth, int zHeight, bool zFlipHorizontally)
    {
        if (zWidth <= 0 || zHeight <= 0) return Array.Empty<Color32>();
        var result = new Color32[zWidth * zHeight];
        var sampler = new FaceDetectionFrameDownsampler();
        sampler.Take(zTexture, zWidth, zHeight, zFlipHorizontally);
        sampler.Run(MemoryMarshal.AsBytes(result.AsSpan()));
        return result;
    }

    /// <summary>The colours the next conversion turns into the detection image, in place of a taken frame.</summary>
    protected void SetSampledColours(Color32[] zColours) => downSampledTex = zColours;

    public virtual void Copy()
    {
        copyingInProgress = true;
        sampleCache ??= sampleImage ??= new byte[SAMPLE_BYTES];
        if (textureManager != null)
        {
            textureManager.sourceTexWidth = texWidth;
            textureManager.sourceTexHeight = texHeight;
        }
        doTextureSample = true;
        copyingInProgress = false;
    }

    /// <summary>Turns the taken frame into the detection image, written into the one image buffer: the main thread
    /// takes no new frame while this runs or while a detection waits for or reads the image.</summary>
    private void Convert()
    {
        samplingInProgress = true;
        doTextureSample = false;
        try
        {
            var colours = downSampledTex;
            downSampledTex = null;
            var bytes = sampleImage ??= new byte[SAMPLE_BYTES];
            if (colours is { Length: > 0 })
            {
                if (colours.Length * 4 != bytes.Length) bytes = sampleImage = new byte[colours.Length * 4];
                MemoryMarshal.AsBytes(colours.AsSpan()).CopyTo(bytes);
            }
            else if (downsampler.HasFrame) downsampler.Run(bytes);
            else return;
            sampleCache = bytes;
            if (textureManager != null) textureManager.fullColourByteArray = bytes;
            // Marked waiting before the conversion ends, so no frame is taken in between.
            syncObject?.FaceDetectionArrayReady();
        }
        finally
        {
            samplingInProgress = false;
        }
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
