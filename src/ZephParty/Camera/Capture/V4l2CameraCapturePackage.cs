using OpenCvSharp;
using ZephParty.Core.Logging;
using ZephParty.Engine.Media;

namespace ZephParty.Camera.Capture;

/// <summary>
/// The video4linux devices through OpenCV's V4L2 backend. Only device nodes that open are listed (a webcam has
/// metadata nodes beside its capture node); a desktop webcam faces its user, so every device counts as front-facing.
/// Each running preview reads and converts on a thread of its own, since a read blocks until the device has a
/// frame; the main thread moves the newest frame into the texture in <see cref="Update"/>.
/// </summary>
public sealed class V4l2CameraCapturePackage : ICameraCapturePackage
{
    public const int PREVIEW_WIDTH = 640, PREVIEW_HEIGHT = 480;

    private sealed class RunningPreview
    {
        public required int Index;
        public required Action<Texture2D> OnStart;
        public required Action<long> OnFrame;
        public readonly MatTextureCopier Copier = new();
        public bool Started;
        public volatile bool Stop;
        public Thread? Thread;
    }

    private readonly List<int> nodes = new();
    private readonly Dictionary<int, RunningPreview> running = new();

    public V4l2CameraCapturePackage() : this("/dev")
    {
    }

    public V4l2CameraCapturePackage(string zDeviceFolder)
    {
        var devices = new List<CameraDeviceInfo>();
        foreach (int node in ListNodes(zDeviceFolder))
        {
            using var probe = new VideoCapture(node, VideoCaptureAPIs.V4L2);
            if (!probe.IsOpened()) continue;
            nodes.Add(node);
            devices.Add(new CameraDeviceInfo("/dev/video" + node, true));
        }
        Devices = devices;
    }

    public IReadOnlyList<CameraDeviceInfo>? Devices { get; }

    private static IEnumerable<int> ListNodes(string zFolder)
    {
        if (!Directory.Exists(zFolder)) return Array.Empty<int>();
        var nodes = new List<int>();
        foreach (var path in Directory.EnumerateFileSystemEntries(zFolder, "video*"))
            if (int.TryParse(Path.GetFileName(path).AsSpan(5), out int n) && n >= 0) nodes.Add(n);
        nodes.Sort();
        return nodes;
    }

    public void StartPreview(int zDeviceIndex, Action<Texture2D> zOnStart, Action<long> zOnFrame)
    {
        if (zDeviceIndex < 0 || zDeviceIndex >= nodes.Count || running.ContainsKey(zDeviceIndex)) return;
        var preview = new RunningPreview { Index = nodes[zDeviceIndex], OnStart = zOnStart, OnFrame = zOnFrame };
        preview.Thread = new Thread(() => Read(preview)) { IsBackground = true, Name = "CameraCapture" + preview.Index };
        running[zDeviceIndex] = preview;
        preview.Thread.Start();
    }

    private static void Read(RunningPreview zPreview)
    {
        // An error escaping a thread of its own would end the app: the preview stops with a log line instead.
        try { ReadFrames(zPreview); }
        catch (Exception e) { Dbg.LogWarning("Camera /dev/video" + zPreview.Index + " stopped: " + e.Message); }
    }

    private static void ReadFrames(RunningPreview zPreview)
    {
        using var capture = new VideoCapture(zPreview.Index, VideoCaptureAPIs.V4L2);
        if (!capture.IsOpened())
        {
            Dbg.LogWarning("Camera /dev/video" + zPreview.Index + " did not open");
            return;
        }
        capture.Set(VideoCaptureProperties.FrameWidth, PREVIEW_WIDTH);
        capture.Set(VideoCaptureProperties.FrameHeight, PREVIEW_HEIGHT);
        using var frame = new Mat();
        while (!zPreview.Stop)
        {
            if (!capture.Read(frame) || frame.Empty())
            {
                Thread.Sleep(10);
                continue;
            }
            // Converted here, so the main thread only moves the bytes into the texture.
            zPreview.Copier.Convert(frame);
        }
    }

    public void StopPreview(int zDeviceIndex)
    {
        if (!running.Remove(zDeviceIndex, out var preview)) return;
        preview.Stop = true;
        preview.Thread?.Join(500);
        preview.Copier.Dispose();
    }

    public void Update(double zRealTime)
    {
        foreach (var preview in running.Values)
        {
            if (!preview.Copier.Publish("WebCamTexture")) continue;
            if (!preview.Started && preview.Copier.Texture != null)
            {
                preview.Started = true;
                preview.OnStart(preview.Copier.Texture);
            }
            preview.OnFrame(DateTime.Now.Ticks);
        }
    }

    public void Dispose()
    {
        foreach (int index in running.Keys.ToList()) StopPreview(index);
    }
}
