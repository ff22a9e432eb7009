using ZephParty.Core.Textures;
using ZephParty.Debug;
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
    private bool showSampleTexture;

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
        StaticCheatObject.RegisterBooleanToggleCheat("FaceDetection/ShowSampleTexture", v => showSampleTexture = v, () => showSampleTexture);
        StaticImageObject.RegisterImage("FDSampleTex", DebugSampleTexture);
        endOfFrameWanted = true;
    }

    /// <summary>A copy of the detection image only while the cheat asks for it.</summary>
    private TextureHolder? DebugSampleTexture()
    {
        var bytes = sampleCache;
        if (!showSampleTexture || bytes == null) return null;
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
        _downSampledTex = preview.Downsample(SAMPLE_TEX_WIDTH, SAMPLE_TEX_HEIGHT, FaceDetectionTextureSampleHelper.FlipImagesHorizontally);
        texWidth = preview.Width;
        texHeight = preview.Height;
        Copy();
    }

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
