using System.Diagnostics;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Runs the detection step on the main thread or on the detector thread. It meets the other threads through
/// volatile flags in a fixed hand-over order: the converter sets <see cref="DoFaceDetect"/>, the driver clears it and
/// holds <see cref="FaceDetectionInProgress"/> while the step runs; no lock and no queue.</summary>
public class FaceDetectionSynchronisationObject : Component
{
    public const long TICKS_PER_MS = 10000;
    // With nothing to do the detector thread rests this long, rather than spinning a core at full load.
    private const int IDLE_SLEEP_MS = 1;

    public bool useThread;
    public FaceDetectionRootObject? root;
    public FaceDetectionTextureManager? textureManager;
    protected Thread? workerThread;
    private volatile bool doFaceDetect;
    private volatile bool faceDetectionRequired;
    private volatile bool faceDetectionInProgress;
    private volatile bool isOrientantationLandscapeRight;
    private volatile bool runThread;
    private volatile bool useThreadShared;
    private readonly Stopwatch nonThreadStopWatch = new();

    // The latest detection's timing, shared by everything that steps with detections.
    private static long lastDetectMS;
    private static long lastDeltaMS;
    private static float faceDetectionDuration, landmarksDetectionDuration;

    /// <summary>Seconds between the ends of the two latest detections.</summary>
    public static float DeltaTime => Interlocked.Read(ref lastDeltaMS) / 1000f;
    public static float FaceDetectionDuration => Volatile.Read(ref faceDetectionDuration);
    public static float LandmarksDetectionDuration => Volatile.Read(ref landmarksDetectionDuration);

    public bool DetectionPending => doFaceDetect;
    public bool FaceDetectionRequired => faceDetectionRequired;
    public bool FaceDetectionInProgress => faceDetectionInProgress;
    public bool ThreadRunning => workerThread is { IsAlive: true };

    /// <summary>A clock for tests; the stopwatches otherwise.</summary>
    public Func<long>? clockMilliseconds;

    public void Initialise()
    {
        EngineLog.LogDetail("Tavrin: FaceDetectionSynchronisationObject: Initialise()");
        useThreadShared = useThread;
        runThread = true;
        workerThread = new Thread(ThreadLoop) { IsBackground = true, Name = "Face detector" };
        workerThread.Start();
        nonThreadStopWatch.Start();
        StaticCheatObject.RegisterBooleanToggleCheat("Drux/ThreadFaceDetection", zV => SetUseThread(zV), () => useThread);
        EngineLog.LogDetail("FaceDetectionRootObject.Instance.Plugin.name " + (root?.Plugin?.Name ?? "none"));
    }

    public void SetUseThread(bool zUseThread)
    {
        useThread = zUseThread;
        useThreadShared = zUseThread;
    }

    public void SetDetectionRequired(bool zRequired)
    {
        faceDetectionRequired = zRequired;
        isOrientantationLandscapeRight = FaceDetectionTextureSampleHelper.IsOrientationLandscapeRight();
        useThreadShared = useThread;
        if (!useThread && doFaceDetect && faceDetectionRequired)
        {
            doFaceDetect = false;
            DoFaceDetect();
        }
    }

    public void FaceDetectionArrayReady() => doFaceDetect = true;

    private void ThreadLoop()
    {
        try
        {
            while (runThread)
            {
                if (doFaceDetect && useThreadShared && faceDetectionRequired)
                {
                    // In progress before no longer pending: the sampler must not see the image free while it is read.
                    faceDetectionInProgress = true;
                    doFaceDetect = false;
                    faceDetectionRequired = false;
                    DoFaceDetect();
                }
                else Thread.Sleep(IDLE_SLEEP_MS);
            }
        }
        catch (Exception e)
        {
            faceDetectionInProgress = false;
            EngineLog.LogError("FaceDetection: the detector thread stopped: " + e.Message);
        }
    }

    // One clock for both threads, so an interval across a switch of thread is still true.
    private long Ticks() => nonThreadStopWatch.Elapsed.Ticks;

    private long Milliseconds()
    {
        if (clockMilliseconds != null) return clockMilliseconds();
        return Ticks() / TICKS_PER_MS;
    }

    /// <summary>One detection: faces, their harvest, the landmarks of the primary face, their harvest.</summary>
    public void DoFaceDetect()
    {
        faceDetectionInProgress = true;
        try
        {
            var plugin = root?.Plugin;
            long t0 = Ticks();
            if (plugin is HybridFaceDetectionPlugin hybrid) hybrid.FlipHorizontaly = isOrientantationLandscapeRight;
            plugin?.DoFaceDetection();
            Volatile.Write(ref faceDetectionDuration, (Ticks() - t0) / (float)TICKS_PER_MS);
            root?.FaceDetails?.HarvestFaceDetails();
            long t1 = Ticks();
            plugin?.DoLandmarkDetection();
            Volatile.Write(ref landmarksDetectionDuration, (Ticks() - t1) / (float)TICKS_PER_MS);
            root?.FaceLandmarks?.HarvestLandmarks();
        }
        catch (Exception e)
        {
            EngineLog.LogError("FaceDetection: a detection failed: " + e.Message);
        }
        finally
        {
            faceDetectionInProgress = false;
        }
        long now = Milliseconds();
        Interlocked.Exchange(ref lastDeltaMS, now - Interlocked.Read(ref lastDetectMS));
        Interlocked.Exchange(ref lastDetectMS, now);
    }

    /// <summary>Test hook: sets the end time of the latest detection.</summary>
    internal static void ResetTiming(long zLastDetectMS = 0, long zLastDeltaMS = 0)
    {
        Interlocked.Exchange(ref lastDetectMS, zLastDetectMS);
        Interlocked.Exchange(ref lastDeltaMS, zLastDeltaMS);
    }

    public void StopThread()
    {
        runThread = false;
        workerThread?.Join(200);
        nonThreadStopWatch.Stop();
    }

    protected override void OnDestroy() => StopThread();

    protected override void OnApplicationQuit() => StopThread();
}
