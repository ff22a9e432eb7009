using OpenCvSharp;
using ZephParty.Core.Logging;
using ZephParty.Engine.Media;

namespace ZephParty.Camera.Capture;

/// <summary>
/// A camera for machines without one: a front and a rear device that play a folder of still images (each shown
/// for <see cref="STILL_SECONDS"/>) or a video file (looped at its own frame rate). The rear device plays the
/// video's rear companion (the same name with <see cref="REAR_VIDEO_SUFFIX"/>) when there is one, so a swap of
/// camera shows another scene; otherwise it starts the same pictures half way through. A started preview delivers its
/// first picture after <see cref="START_DELAY_SECONDS"/>, as a real camera takes a moment to start. Pictures are
/// delivered inside <see cref="Update"/>, paced by the real time it is given, so runs are repeatable; a video is
/// decoded a picture ahead on a thread of its own, so the main thread only moves the bytes into the texture.
/// </summary>
public sealed class VirtualCameraCapturePackage : ICameraCapturePackage
{
    public const double STILL_SECONDS = 2.5, STILL_FRAME_RATE = 15.0, START_DELAY_SECONDS = 0.5;
    public const string FRONT_NAME = "Virtual front camera", REAR_NAME = "Virtual rear camera";
    public const string REAR_VIDEO_SUFFIX = "_rear";

    private static readonly string[] STILL_EXTENSIONS = { ".png", ".jpg", ".jpeg", ".bmp" };

    /// <summary>How long the main thread waits for a due video picture that its decoder has not finished yet; the
    /// decoder works a frame ahead, so this is only waited out on a machine far behind.</summary>
    public const int DECODE_WAIT_MS = 100;

    private sealed class Player : IDisposable
    {
        public required Action<Texture2D> OnStart;
        public required Action<long> OnFrame;
        public double StartAt = double.NaN;
        public double NextFrameAt;
        public int FrameNumber;
        public bool Started;
        public int ShownStill = -1;
        public VideoCapture? Video;
        public readonly Mat Frame = new();
        public readonly MatTextureCopier Copier = new();
        // The decoder's hand-over: it decodes when a picture has been taken and tells when the next one is ready.
        public readonly SemaphoreSlim Free = new(1, 1);
        public readonly SemaphoreSlim Ready = new(0, 1);
        public Thread? Decoder;
        public volatile bool Stop;
        public volatile bool Ended;

        /// <summary>Decodes the video a picture ahead of the main thread, into the copier's waiting bytes.</summary>
        public void StartDecoder(string zName)
        {
            Decoder = new Thread(Decode) { IsBackground = true, Name = zName };
            Decoder.Start();
        }

        private void Decode()
        {
            try
            {
                while (true)
                {
                    Free.Wait();
                    if (Stop) return;
                    if (!Read())
                    {
                        Ended = true;
                        return;
                    }
                    Copier.Convert(Frame);
                    Ready.Release();
                }
            }
            catch (Exception e)
            {
                Ended = true;
                Dbg.LogWarning("Virtual camera: the video stopped: " + e.Message);
            }
        }

        private bool Read()
        {
            var video = Video!;
            if (video.Read(Frame) && !Frame.Empty()) return true;
            video.PosFrames = 0;
            return video.Read(Frame) && !Frame.Empty();
        }

        /// <summary>Main thread: the next decoded picture into the texture; false while none is ready.</summary>
        public bool TakeDecoded(string zTextureName)
        {
            if (Ended && Ready.CurrentCount == 0) return false;
            if (!Ready.Wait(DECODE_WAIT_MS)) return false;
            Copier.Publish(zTextureName);
            Free.Release();
            return true;
        }

        public void Dispose()
        {
            Stop = true;
            if (Decoder != null)
            {
                if (Free.CurrentCount == 0) Free.Release();
                if (!Decoder.Join(1000)) Dbg.LogWarning("Virtual camera: the video decoder did not stop");
            }
            Video?.Dispose();
            Frame.Dispose();
            Copier.Dispose();
        }
    }

    private readonly List<Mat> stills = new();
    private readonly string? videoPath;
    private readonly string? rearVideoPath;
    private readonly double videoFrameRate = STILL_FRAME_RATE;
    private readonly Dictionary<int, Player> players = new();

    private VirtualCameraCapturePackage(IEnumerable<Mat> zStills, string? zVideoPath, double zVideoFrameRate, string? zRearVideoPath = null)
    {
        stills.AddRange(zStills);
        videoPath = zVideoPath;
        rearVideoPath = zRearVideoPath;
        if (zVideoFrameRate is > 1 and < 120) videoFrameRate = zVideoFrameRate;
        bool playable = stills.Count > 0 || videoPath != null;
        Devices = playable
            ? new[] { new CameraDeviceInfo(FRONT_NAME, true), new CameraDeviceInfo(REAR_NAME, false) }
            : Array.Empty<CameraDeviceInfo>();
    }

    /// <summary>The camera for a folder of stills or a video file. A path that holds neither gives a camera with no
    /// devices, with a log line.</summary>
    public static VirtualCameraCapturePackage FromPath(string zPath)
    {
        if (Directory.Exists(zPath))
        {
            var stills = new List<Mat>();
            foreach (var file in Directory.EnumerateFiles(zPath).Order(StringComparer.Ordinal))
            {
                if (!STILL_EXTENSIONS.Contains(Path.GetExtension(file).ToLowerInvariant())) continue;
                var mat = Cv2.ImRead(file, ImreadModes.Color);
                if (mat.Empty()) { Dbg.LogWarning("Virtual camera: cannot read " + file); mat.Dispose(); continue; }
                stills.Add(mat);
            }
            if (stills.Count == 0) Dbg.LogWarning("Virtual camera: no pictures in " + zPath);
            return new VirtualCameraCapturePackage(stills, null, 0);
        }
        if (File.Exists(zPath))
        {
            using var probe = new VideoCapture(zPath);
            if (probe.IsOpened()) return new VirtualCameraCapturePackage(Array.Empty<Mat>(), zPath, probe.Fps, RearCompanion(zPath));
            Dbg.LogWarning("Virtual camera: cannot play " + zPath);
        }
        else Dbg.LogWarning("Virtual camera: no such folder or file " + zPath);
        return new VirtualCameraCapturePackage(Array.Empty<Mat>(), null, 0);
    }

    /// <summary>The rear companion of a video, when it exists and plays; none otherwise (with a log line when it is
    /// there but cannot be played).</summary>
    private static string? RearCompanion(string zVideoPath)
    {
        string rear = Path.Combine(Path.GetDirectoryName(zVideoPath) ?? "",
            Path.GetFileNameWithoutExtension(zVideoPath) + REAR_VIDEO_SUFFIX + Path.GetExtension(zVideoPath));
        if (!File.Exists(rear)) return null;
        using var probe = new VideoCapture(rear);
        if (probe.IsOpened() && probe.FrameCount > 0) return rear;
        Dbg.LogWarning("Virtual camera: cannot play " + rear + "; the rear camera plays " + zVideoPath);
        return null;
    }

    /// <summary>The video the rear device plays: its companion when there is one.</summary>
    public string? RearVideoPath => rearVideoPath ?? videoPath;

    public IReadOnlyList<CameraDeviceInfo>? Devices { get; }

    public void StartPreview(int zDeviceIndex, Action<Texture2D> zOnStart, Action<long> zOnFrame)
    {
        if (zDeviceIndex < 0 || zDeviceIndex >= (Devices?.Count ?? 0) || players.ContainsKey(zDeviceIndex)) return;
        var player = new Player { OnStart = zOnStart, OnFrame = zOnFrame };
        if (videoPath != null)
        {
            bool rear = zDeviceIndex == 1;
            player.Video = new VideoCapture(rear && rearVideoPath != null ? rearVideoPath : videoPath);
            // Without a companion the rear device starts half way through, so the two are told apart.
            if (rear && rearVideoPath == null && player.Video.FrameCount > 1) player.Video.PosFrames = player.Video.FrameCount / 2;
            player.StartDecoder("VirtualCamera" + zDeviceIndex);
        }
        else if (zDeviceIndex == 1) player.FrameNumber = (int)(STILL_SECONDS * STILL_FRAME_RATE);
        players[zDeviceIndex] = player;
    }

    public void StopPreview(int zDeviceIndex)
    {
        if (players.Remove(zDeviceIndex, out var player)) player.Dispose();
    }

    public void Update(double zRealTime)
    {
        foreach (var player in players.Values)
        {
            if (double.IsNaN(player.StartAt))
            {
                player.StartAt = zRealTime + START_DELAY_SECONDS;
                player.NextFrameAt = player.StartAt;
            }
            if (zRealTime < player.NextFrameAt) continue;
            double rate = videoPath != null ? videoFrameRate : STILL_FRAME_RATE;
            // A late frame is shown late rather than caught up with a burst.
            player.NextFrameAt = Math.Max(player.NextFrameAt + 1.0 / rate, zRealTime);
            if (!NextPicture(player)) continue;
            if (!player.Started && player.Copier.Texture != null)
            {
                player.Started = true;
                player.OnStart(player.Copier.Texture);
            }
            player.OnFrame(TimeSpan.FromSeconds(zRealTime).Ticks);
        }
    }

    private bool NextPicture(Player zPlayer)
    {
        if (zPlayer.Video != null) return zPlayer.TakeDecoded("VirtualCameraTexture");
        if (stills.Count == 0) return false;
        int still = (int)(zPlayer.FrameNumber++ / (STILL_SECONDS * STILL_FRAME_RATE)) % stills.Count;
        if (still != zPlayer.ShownStill)
        {
            zPlayer.ShownStill = still;
            zPlayer.Copier.Copy(stills[still], "VirtualCameraTexture");
        }
        return true;
    }

    public void Dispose()
    {
        foreach (var player in players.Values) player.Dispose();
        players.Clear();
        foreach (var still in stills) still.Dispose();
        stills.Clear();
    }
}
