using System.Numerics;
using OpenCvSharp;
using ZephParty.Camera.Capture;
using ZephParty.Camera.FaceTracking;
using ZephParty.Engine.Media;

namespace ZephParty.Tests.Camera.FaceTracking;

/// <summary>The real detector on camera pictures of other shapes than the sensor's landscape one: portrait stills, a
/// 4:3 still and the packaged video, played by the virtual camera and sampled whole as the tracker samples frames.</summary>
[Collection(FaceTrackingStaticsCollection.NAME)]
public class PictureShapeDetectionTests
{
    private static readonly Lazy<ShapePredictorModel> s_model = new(() => ShapePredictorReader.ReadFile(FaceTrackingDataPaths.DEFAULT_LANDMARK_MODEL_PATH));

    // The fixture face's eyes in its 640 x 480 picture.
    private static readonly Vector2 RIGHT_EYE = new(280f, 205f), LEFT_EYE = new(360f, 205f);

    /// <summary>The fixture photo made into a picture of another shape: a centre crop of the given width, then rows
    /// of its own edges added above and below, as a taller photo of the same scene would have.</summary>
    private static Mat Reshaped(int zWidth, int zHeight, out Vector2 zOffset)
    {
        using var fixture = Cv2.ImRead(FaceFixture.PngPath, ImreadModes.Color);
        int left = (fixture.Width - zWidth) / 2, top = (zHeight - fixture.Height) / 2;
        using var crop = new Mat(fixture, new Rect(left, 0, zWidth, fixture.Height));
        var picture = new Mat();
        Cv2.CopyMakeBorder(crop, picture, top, zHeight - fixture.Height - top, 0, 0, BorderTypes.Replicate);
        zOffset = new Vector2(-left, top);
        return picture;
    }

    /// <summary>The first picture the virtual camera's front device shows of a folder holding only this picture, or
    /// of a video.</summary>
    private static Texture2D FirstFrame(string zSource, VirtualCameraCapturePackage zPackage)
    {
        Texture2D? shown = null;
        zPackage.StartPreview(0, zT => shown = zT, _ => { });
        zPackage.Update(1.0);
        zPackage.Update(1.0 + VirtualCameraCapturePackage.START_DELAY_SECONDS);
        Assert.True(shown != null, "the virtual camera showed nothing of " + zSource);
        return shown!;
    }

    [FaceDataTheory(FaceTrackingDataPaths.DEFAULT_CASCADE_PATH, FaceTrackingDataPaths.DEFAULT_LANDMARK_MODEL_PATH)]
    [InlineData("portrait 480 x 640", 480, 640)]
    [InlineData("portrait 640 x 845", 640, 845)]
    [InlineData("4:3 still 640 x 480", 640, 480)]
    [InlineData("the packaged video", 0, 0)]
    public void TheFaceOfAPictureOfAnyShapeIsFoundWithItsEyesWhereTheFeedCoordinatesPutThem(string zCase, int zWidth, int zHeight)
    {
        string folder = Path.Combine(Path.GetTempPath(), "picture-shape-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            string source = Path.Combine(AppContext.BaseDirectory, "assets", "Camera", "VirtualCamera", "face.avi");
            var offset = Vector2.Zero;
            if (zWidth > 0)
            {
                using var picture = Reshaped(zWidth, zHeight, out offset);
                Cv2.ImWrite(Path.Combine(folder, "face.png"), picture);
                source = folder;
            }
            using var package = VirtualCameraCapturePackage.FromPath(source);
            var frame = FirstFrame(source, package);
            // Where the picture sits in the frame: centred, at its own size or one shrunk to fit.
            float scale = zWidth > 0 ? Math.Min(frame.Width / (float)zWidth, frame.Height / (float)zHeight) : Math.Min(frame.Width / 640f, frame.Height / 480f);
            var size = zWidth > 0 ? new Vector2(zWidth, zHeight) : new Vector2(640f, 480f);
            var inFrame = (new Vector2(frame.Width, frame.Height) - size * scale) / 2f;

            var colours = FaceDetectionAsynchronousTextureSampleObject.Downsample(frame, 320, 180, false);
            var bytes = new byte[colours.Length * 4];
            for (int i = 0; i < colours.Length; i++) (bytes[4 * i], bytes[4 * i + 1], bytes[4 * i + 2], bytes[4 * i + 3]) = (colours[i].r, colours[i].g, colours[i].b, colours[i].a);
            using var detector = new FaceLandmarkDetector(FaceLandmarkDetector.LoadCascade(FaceTrackingDataPaths.DEFAULT_CASCADE_PATH), () => s_model.Value);
            detector.SetImage(bytes, 320, 180, 4, false);
            var faces = detector.DetectFaces();
            Assert.True(faces.Count > 0, $"{zCase}: no face found in the {frame.Width} x {frame.Height} frame");
            var face = faces.MaxBy(zF => zF.Z);
            var points = detector.DetectLandmarks(face);

            // Each eye's six points, through the feed coordinates the props use (x / 320, y / 180 of the whole
            // frame), land on the eye drawn in the picture.
            foreach (var (first, drawn) in new[] { (36, RIGHT_EYE), (42, LEFT_EYE) })
            {
                var middle = points.Skip(first).Take(6).Aggregate(Vector2.Zero, (zSum, zP) => zSum + zP) / 6f;
                var feed = new Vector2(middle.X / 320f * frame.Width, middle.Y / 180f * frame.Height);
                var inPicture = (feed - inFrame) / scale - offset;
                float tolerance = 3f / 320f * frame.Width / scale;
                Assert.True(Vector2.Distance(inPicture, drawn) <= tolerance, $"{zCase}: eye {first} at {inPicture} of the picture, drawn at {drawn}");
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}

/// <summary>The frames the capture packages hand the camera layer.</summary>
public class SensorFrameTests
{
    [Theory]
    [InlineData(640, 480, 853, 480)]
    [InlineData(480, 640, 1138, 640)]
    [InlineData(640, 845, 1502, 845)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(800, 300, 800, 450)]
    // A frame larger than a picture may be: the picture is shrunk to fit one that is not.
    [InlineData(2048, 8192, 5460, 3071)]
    public void EveryPictureComesInTheSensorsLandscapeFrameCentredAtItsOwnAspectWithBlackAround(int zWidth, int zHeight, int zFrameWidth, int zFrameHeight)
    {
        using var picture = new Mat(zHeight, zWidth, MatType.CV_8UC3, new Scalar(40, 160, 220));
        using var copier = new MatTextureCopier();
        copier.Copy(picture, "frame");
        var frame = copier.Texture!;
        Assert.Equal((zFrameWidth, zFrameHeight), (frame.Width, frame.Height));
        var (_, _, scale) = MatTextureCopier.FrameOf(zWidth, zHeight);
        int shownWidth = (int)(zWidth * scale), shownHeight = (int)(zHeight * scale);
        int left = (zFrameWidth - shownWidth) / 2, bottom = (zFrameHeight - shownHeight) / 2;
        var colour = new Engine.Mathx.Color32(220, 160, 40, 255);
        var black = new Engine.Mathx.Color32(0, 0, 0, 255);
        // The picture's four corners are in the frame, and what lies beside them is black.
        foreach (int x in new[] { left, left + shownWidth - 1 })
            foreach (int y in new[] { bottom, bottom + shownHeight - 1 })
                Assert.Equal(colour, frame.GetPixel32(x, y));
        if (left > 0) Assert.Equal(new[] { black, black }, new[] { frame.GetPixel32(left - 1, bottom), frame.GetPixel32(left + shownWidth, bottom) });
        if (bottom > 0) Assert.Equal(new[] { black, black }, new[] { frame.GetPixel32(left, bottom - 1), frame.GetPixel32(left, bottom + shownHeight) });
        Assert.InRange(Math.Abs(frame.Width * 180 - frame.Height * 320), 0, 320);
    }
}
