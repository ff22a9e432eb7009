using System.Numerics;
using ZephParty.Engine.Platform;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Holds the one detector of the app. The cascade is read when the detector is made; the landmark model,
/// a large file, is read on a worker the first time landmarks are wanted, and until then none are given. The
/// detector is used by one caller at a time: the native cascade is not safe to run from two threads at once, and a
/// detector thread of a closed scene may still be finishing while the next scene's starts, or while it is shut
/// down.</summary>
public static class HybridFaceDetectionPluginNativeInterface
{
    public const string MODEL_FILE_NAME = "sp_human_face_68_for_mobile.dat";

    private static readonly object gate = new();
    private static FaceLandmarkDetector? detector;
    private static FaceTrackingDataPaths paths = new();
    private static volatile ShapePredictorModel? model;
    private static Task? modelLoad;
    private static bool modelMissingLogged;
    private static bool closed;

    /// <summary>Paths used by the next detector made; a made one keeps its files.</summary>
    public static FaceTrackingDataPaths Paths { get => paths; set => paths = value ?? new FaceTrackingDataPaths(); }

    public static bool HasDetector => detector != null;
    public static bool CanFindFaces => detector?.HasCascade == true;
    public static ShapePredictorModel? Model => model;
    public static FaceLandmarkDetector? Detector => detector;

    /// <summary>A readable local path of the landmark model, or none.</summary>
    public static string? FileLookup(string zName)
    {
        string path = paths.landmarkModelPath;
        return File.Exists(path) ? path : null;
    }

    public static void setup()
    {
        lock (gate)
        {
            if (detector != null || closed) return;
            EngineLog.LogDetail("FaceDetection: setup()");
            detector = new FaceLandmarkDetector(FaceLandmarkDetector.LoadCascade(paths.cascadePath), GetModel);
        }
    }

    public static void _FaceDetectorSetup(string zFrontCascade, string zLeftCascade, string zRightCascade,
        string zFrontLandmarks, string zLeftLandmarks, string zRightLandmarks)
    {
        EngineLog.LogDetail("FaceDetection: _FaceDetectorSetup()");
        setup();
    }

    public static void _FaceDetectorPrepareImage(byte[]? zBytes, int zWidth, int zHeight, bool zFlip)
    {
        lock (gate)
        {
            setup();
            detector?.SetImage(zBytes, zWidth, zHeight, 4, zFlip);
        }
    }

    /// <summary>The faces of the given image, found without another caller's image coming in between.</summary>
    public static float[] _FaceDetectorPrepareImageAndGetFace(byte[]? zBytes, int zWidth, int zHeight, bool zFlip)
    {
        lock (gate)
        {
            _FaceDetectorPrepareImage(zBytes, zWidth, zHeight, zFlip);
            return _FaceDetectorGetFace();
        }
    }

    public static float[] _FaceDetectorGetFace()
    {
        List<Vector4> faces;
        lock (gate) faces = detector?.DetectFaces() ?? new List<Vector4>();
        var result = new float[5 * faces.Count + 1];
        result[0] = faces.Count;
        for (int k = 0; k < faces.Count; k++)
        {
            result[1 + 5 * k] = faces[k].X;
            result[2 + 5 * k] = faces[k].Y;
            result[3 + 5 * k] = faces[k].Z;
            result[4 + 5 * k] = faces[k].W;
        }
        return result;
    }

    /// <summary>The points of the widest face of the current image (the first of equally wide ones).</summary>
    public static List<Vector2> _FaceDetectorGetLandmarks()
    {
        lock (gate)
        {
            var d = detector;
            if (d == null) return new List<Vector2>();
            var faces = d.DetectFaces();
            if (faces.Count == 0) return new List<Vector2>();
            var widest = faces[0];
            foreach (var f in faces)
                if (f.Z > widest.Z) widest = f;
            return d.DetectLandmarks(widest);
        }
    }

    public static void _FaceDetectorShutDown()
    {
        lock (gate)
        {
            detector?.Dispose();
            detector = null;
        }
    }

    /// <summary>At the program's end: waits up to the given time for a detector still being made on a worker, frees
    /// it and makes no other. The native library tears its own state down as the process exits, and a thread still
    /// inside it then crashes the exit. False when the wait ran out.</summary>
    public static bool CloseForExit(TimeSpan zTimeout)
    {
        if (!Monitor.TryEnter(gate, zTimeout)) return false;
        try
        {
            closed = true;
            detector?.Dispose();
            detector = null;
        }
        finally
        {
            Monitor.Exit(gate);
        }
        return true;
    }

    /// <summary>Waits for the model for up to the given time; true once it is read. For tests and measurements.</summary>
    public static bool WaitForModel(TimeSpan zTimeout)
    {
        GetModel();
        var load = modelLoad;
        return load == null ? model != null : load.Wait(zTimeout) && model != null;
    }

    private static ShapePredictorModel? GetModel()
    {
        var m = model;
        if (m != null) return m;
        lock (gate)
        {
            if (modelLoad != null) return model;
            string? path = FileLookup(MODEL_FILE_NAME);
            if (path == null)
            {
                if (!modelMissingLogged) EngineLog.LogWarning($"FaceDetection: no landmark model at {paths.landmarkModelPath}; no landmarks will be found ({FaceTrackingDataPaths.MissingHint(FaceTrackingDataPaths.LANDMARK_MODEL_ENVIRONMENT_VARIABLE)})");
                modelMissingLogged = true;
                return null;
            }
            modelLoad = Task.Run(() =>
            {
                try
                {
                    model = ShapePredictorReader.ReadFile(path);
                    EngineLog.Log($"FaceDetection: landmark model read, {model.NumParts} points");
                }
                catch (Exception e)
                {
                    EngineLog.LogWarning($"FaceDetection: the landmark model {path} could not be read ({e.Message}); no landmarks will be found");
                }
            });
            return null;
        }
    }

    /// <summary>Forgets the detector and the model, so the next set-up reads the given files. For tests.</summary>
    internal static void ResetForTests(FaceTrackingDataPaths zPaths, ShapePredictorModel? zModel = null)
    {
        lock (gate)
        {
            detector?.Dispose();
            detector = null;
            paths = zPaths;
            model = zModel;
            modelLoad = zModel == null ? null : Task.CompletedTask;
            modelMissingLogged = false;
            closed = false;
        }
    }
}
