using OpenCvSharp;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;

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

    /// <summary>Stills kept decoded at a time, at most; the others are read again when their turn comes, so a large
    /// folder costs no more memory than a small one.</summary>
    public const int STILLS_KEPT_DECODED = 8;

    public static readonly FileKind STILL_FILE = FileKind.Packaged("virtual camera picture", 64 * FileKind.MB);
    public static readonly FileKind VIDEO_FILE = FileKind.Packaged("virtual camera video", 4096 * FileKind.MB);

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
                EngineLog.LogWarning("Virtual camera: the video stopped: " + e.Message);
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
                if (!Decoder.Join(1000)) EngineLog.LogWarning("Virtual camera: the video decoder did not stop");
            }
            Video?.Dispose();
            Frame.Dispose();
            Copier.Dispose();
        }
    }

    private readonly List<string> stills = new();
    // Decoded stills by index, the one used longest ago first in the order list.
    private readonly Dictionary<int, Mat> decodedStills = new();
    private readonly List<int> decodedOrder = new();
    private readonly HashSet<int> unreadableStills = new();
    private readonly string? videoPath;
    private readonly string? rearVideoPath;
    private readonly double videoFrameRate = STILL_FRAME_RATE;
    private readonly Dictionary<int, Player> players = new();

    private VirtualCameraCapturePackage(IEnumerable<string> zStills, string? zVideoPath, double zVideoFrameRate, string? zRearVideoPath = null)
    {
        stills.AddRange(zStills);
        videoPath = zVideoPath;
        rearVideoPath = zRearVideoPath;
        if (zVideoFrameRate is > 1 and < 120) videoFrameRate = zVideoFrameRate;
        bool playable = (stills.Count > 0 && FirstReadableStill() >= 0) || videoPath != null;
        if (stills.Count > 0 && !playable) stills.Clear();
        Devices = playable
            ? new[] { new CameraDeviceInfo(FRONT_NAME, true), new CameraDeviceInfo(REAR_NAME, false) }
            : Array.Empty<CameraDeviceInfo>();
    }

    /// <summary>Stills decoded now (for tests).</summary>
    internal int DecodedStillCount => decodedStills.Count;

    /// <summary>The camera for a folder of stills or a video file. A path that holds neither gives a camera with no
    /// devices, with a log line; so does a path that is a pipe or a device rather than a plain file.</summary>
    public static VirtualCameraCapturePackage FromPath(string zPath)
    {
        var none = new VirtualCameraCapturePackage(Array.Empty<string>(), null, 0);
        if (string.IsNullOrEmpty(zPath))
        {
            Warn("Virtual camera: no folder or file named");
            return none;
        }
        if (Directory.Exists(zPath))
        {
            List<string> files;
            try
            {
                files = Directory.EnumerateFiles(zPath).Where(zF => STILL_EXTENSIONS.Contains(Path.GetExtension(zF).ToLowerInvariant()))
                    .Order(StringComparer.Ordinal).ToList();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Warn("Virtual camera: cannot list " + zPath + " (" + e.Message + ")");
                return none;
            }
            if (files.Count > STILLS_KEPT_DECODED)
                EngineLog.Log($"Virtual camera: {files.Count} pictures in {zPath}; at most {STILLS_KEPT_DECODED} are kept decoded at a time, the others are read when shown");
            var package = new VirtualCameraCapturePackage(files, null, 0);
            if (package.stills.Count == 0) Warn("Virtual camera: no pictures in " + zPath);
            return package;
        }
        var check = BoundedFileReader.Check(zPath, VIDEO_FILE);
        if (check.Outcome == eFileReadOutcome.MISSING)
        {
            Warn("Virtual camera: no such folder or file " + zPath);
            return none;
        }
        if (!check.IsRead)
        {
            Warn("Virtual camera: cannot play " + zPath + " (" + check.Reason + ")");
            return none;
        }
        NativeVideoDecoderLog.Opening(zPath);
        using var probe = new VideoCapture(zPath);
        if (probe.IsOpened()) return new VirtualCameraCapturePackage(Array.Empty<string>(), zPath, probe.Fps, RearCompanion(zPath));
        Warn("Virtual camera: cannot play " + zPath);
        return none;
    }

    // Lines said about a source this run: the front and rear cameras of one source are refused for one reason.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte> said = new(StringComparer.Ordinal);

    private static void Warn(string zLine)
    {
        if (said.TryAdd(zLine, 0)) EngineLog.LogWarning(zLine);
    }

    private int FirstReadableStill()
    {
        for (int i = 0; i < stills.Count; i++)
            if (Still(i) != null) return i;
        return -1;
    }

    /// <summary>The still decoded, from the kept ones or read now; none when it cannot be shown (said once).</summary>
    private Mat? Still(int zIndex)
    {
        if (decodedStills.TryGetValue(zIndex, out var kept))
        {
            decodedOrder.Remove(zIndex);
            decodedOrder.Add(zIndex);
            return kept;
        }
        if (unreadableStills.Contains(zIndex)) return null;
        var mat = ReadStill(stills[zIndex]);
        if (mat == null)
        {
            unreadableStills.Add(zIndex);
            return null;
        }
        if (decodedStills.Count >= STILLS_KEPT_DECODED)
        {
            int oldest = decodedOrder[0];
            decodedOrder.RemoveAt(0);
            decodedStills.Remove(oldest, out var gone);
            gone?.Dispose();
        }
        decodedStills[zIndex] = mat;
        decodedOrder.Add(zIndex);
        return mat;
    }

    /// <summary>A plain file within a picture's size, whose header gives a size a texture may have, decoded.</summary>
    private static Mat? ReadStill(string zFile)
    {
        var read = BoundedFileReader.Read(zFile, STILL_FILE);
        if (!read.IsRead) return null;
        if (!ImageCodec.TryReadSize(read.Bytes, out int width, out int height))
        {
            Warn("Virtual camera: " + zFile + " is not a picture it can read");
            return null;
        }
        if (width > ImageCodec.MAX_SIDE || height > ImageCodec.MAX_SIDE || (long)width * height > ImageCodec.MAX_PIXELS)
        {
            Warn($"Virtual camera: {zFile} is {width} x {height} pixels, larger than a picture it shows; not decoded");
            return null;
        }
        var mat = Cv2.ImDecode(read.Bytes, ImreadModes.Color);
        if (!mat.Empty()) return mat;
        Warn("Virtual camera: cannot read " + zFile);
        mat.Dispose();
        return null;
    }

    /// <summary>The rear companion of a video, when it exists and plays; none otherwise (with a log line when it is
    /// there but cannot be played).</summary>
    private static string? RearCompanion(string zVideoPath)
    {
        string rear = Path.Combine(Path.GetDirectoryName(zVideoPath) ?? "",
            Path.GetFileNameWithoutExtension(zVideoPath) + REAR_VIDEO_SUFFIX + Path.GetExtension(zVideoPath));
        var check = BoundedFileReader.Check(rear, VIDEO_FILE);
        if (check.Outcome == eFileReadOutcome.MISSING) return null;
        if (!check.IsRead)
        {
            Warn("Virtual camera: cannot play " + rear + " (" + check.Reason + "); the rear camera plays " + zVideoPath);
            return null;
        }
        using var probe = new VideoCapture(rear);
        if (probe.IsOpened() && probe.FrameCount > 0) return rear;
        Warn("Virtual camera: cannot play " + rear + "; the rear camera plays " + zVideoPath);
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
        if (still == zPlayer.ShownStill) return true;
        // One that cannot be shown gives its turn to the next that can.
        for (int k = 0; k < stills.Count; k++)
        {
            int index = (still + k) % stills.Count;
            var mat = Still(index);
            if (mat == null) continue;
            zPlayer.ShownStill = still;
            zPlayer.Copier.Copy(mat, "VirtualCameraTexture");
            return true;
        }
        return false;
    }

    public void Dispose()
    {
        foreach (var player in players.Values) player.Dispose();
        players.Clear();
        foreach (var still in decodedStills.Values) still.Dispose();
        decodedStills.Clear();
        decodedOrder.Clear();
    }
}
