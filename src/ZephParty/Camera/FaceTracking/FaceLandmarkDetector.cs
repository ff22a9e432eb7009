using System.Numerics;
using System.Runtime.InteropServices;
using OpenCvSharp;
using ZephParty.Camera.Capture;
using ZephParty.Engine.Platform;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Our face landmark detector: face boxes from a frontal-face cascade, 68 points from the regression-tree
/// model. Images come as 4-byte pixels with the rows bottom first, as the engine stores textures; results are pixels
/// of the upright picture, x to the right and y down from its top.</summary>
public sealed class FaceLandmarkDetector : IDisposable
{
    public double scaleFactor = 1.1;
    public int minNeighbours = 3;
    public int minFaceSize = 24;

    private readonly CascadeClassifier? cascade;
    private readonly Func<ShapePredictorModel?> model;
    private byte[] grey = Array.Empty<byte>();
    private readonly Mat equalised = new();
    private int width, height;
    private bool disposed;
    // The boxes of the current image: asking again for the same image gives the same boxes without a second search.
    private List<Vector4>? facesOfImage;

    public FaceLandmarkDetector(CascadeClassifier? zCascade, Func<ShapePredictorModel?> zModel)
    {
        cascade = zCascade;
        model = zModel;
    }

    public bool HasCascade => cascade != null;

    /// <summary>The largest cascade file the detector reads: the packaged ones are a few megabytes at most.</summary>
    public static readonly FileKind FACE_CASCADE_FILE = FileKind.Packaged("face cascade", 32 * FileKind.MB);

    /// <summary>None (logged) when the cascade file is missing, unreadable, not a plain file or larger than a cascade
    /// can be: the library opens it by its path, so a pipe or a device is never handed to it.</summary>
    public static CascadeClassifier? LoadCascade(string zPath)
    {
        OpenCvThreads.Limit();
        var check = string.IsNullOrEmpty(zPath)
            ? new FileReadResult(eFileReadOutcome.MISSING, Array.Empty<byte>(), "no file")
            : BoundedFileReader.Check(zPath, FACE_CASCADE_FILE);
        if (check.Outcome == eFileReadOutcome.MISSING)
        {
            EngineLog.LogWarning($"FaceDetection: no face cascade at {zPath}; no faces will be found ({FaceTrackingDataPaths.MissingHint(FaceTrackingDataPaths.CASCADE_ENVIRONMENT_VARIABLE)})");
            return null;
        }
        if (!check.IsRead)
        {
            EngineLog.LogWarning($"FaceDetection: the face cascade {zPath} is not used ({check.Reason}); no faces will be found");
            return null;
        }
        try
        {
            var c = new CascadeClassifier(zPath);
            if (!c.Empty()) return c;
            c.Dispose();
            EngineLog.LogWarning($"FaceDetection: the face cascade {zPath} could not be read; no faces will be found");
        }
        catch (Exception e)
        {
            EngineLog.LogWarning($"FaceDetection: the face cascade {zPath} could not be loaded ({e.Message}); no faces will be found");
        }
        return null;
    }

    /// <summary>The flip flag is kept for the device layer: the sampler has already mirrored the image as the screen
    /// shows it, so the detector reads it as it is.</summary>
    public void SetImage(byte[]? zBytes, int zWidth, int zHeight, int zBytesPerPixel, bool zFlip)
    {
        if (zBytes == null || zWidth <= 0 || zHeight <= 0 || zBytesPerPixel < 3 || zBytes.Length < zWidth * zHeight * zBytesPerPixel)
        {
            width = height = 0;
            facesOfImage = null;
            return;
        }
        width = zWidth;
        height = zHeight;
        facesOfImage = null;
        if (grey.Length != zWidth * zHeight) grey = new byte[zWidth * zHeight];
        for (int row = 0; row < zHeight; row++)
        {
            int from = (zHeight - 1 - row) * zWidth * zBytesPerPixel, to = row * zWidth;
            for (int x = 0; x < zWidth; x++, from += zBytesPerPixel)
                grey[to + x] = (byte)((zBytes[from] + zBytes[from + 1] + zBytes[from + 2]) / 3);
        }
    }

    public List<Vector4> DetectFaces()
    {
        var faces = new List<Vector4>();
        if (cascade == null || disposed || width == 0) return faces;
        if (facesOfImage != null) return new List<Vector4>(facesOfImage);
        using var mat = Mat.FromPixelData(height, width, MatType.CV_8UC1, grey);
        Cv2.EqualizeHist(mat, equalised);
        var found = cascade.DetectMultiScale(equalised, scaleFactor, minNeighbours, HaarDetectionTypes.ScaleImage, new Size(minFaceSize, minFaceSize));
        foreach (var r in found) faces.Add(new Vector4(r.X, r.Y, r.Width, r.Height));
        facesOfImage = new List<Vector4>(faces);
        return faces;
    }

    /// <summary>The points of the face in the cascade's box; none while the model is not read (or missing).</summary>
    public List<Vector2> DetectLandmarks(Vector4 zFace)
    {
        var m = model();
        if (m == null || disposed || width == 0) return new List<Vector2>();
        var points = new List<Vector2>(m.NumParts);
        CollectionsMarshal.SetCount(points, m.NumParts);
        var box = ModelBoxOf(zFace);
        m.Predict(grey, width, height, box.X, box.Y, box.Z, box.W, CollectionsMarshal.AsSpan(points));
        return points;
    }

    /// <summary>How the cascade's box is narrowed for the landmark model: as fractions of the box, the left and
    /// right inset each, the top inset, and the height kept.</summary>
    public const float MODEL_BOX_SIDE_INSET = 0.05f, MODEL_BOX_TOP_INSET = 0.2f, MODEL_BOX_HEIGHT = 0.8f;

    /// <summary>The box the landmark model starts its face in. The model learnt its faces on boxes tighter and
    /// lower than the cascade's, which takes in the forehead: handed the cascade's box as it is, the model starts
    /// with its eyes on the brows of a face seen straight on and stays there.</summary>
    public static Vector4 ModelBoxOf(Vector4 zFace) => new(
        zFace.X + MODEL_BOX_SIDE_INSET * zFace.Z, zFace.Y + MODEL_BOX_TOP_INSET * zFace.W,
        zFace.Z * (1f - 2f * MODEL_BOX_SIDE_INSET), zFace.W * MODEL_BOX_HEIGHT);

    public void Dispose()
    {
        disposed = true;
        cascade?.Dispose();
        equalised.Dispose();
    }
}
