#:package OpenCvSharp4
#:package OpenCvSharp4.official.runtime.linux-x64
// Draws the virtual camera's pictures: a short looping video of a cartoon face drifting and nodding slowly, the rear
// camera's video of another person outdoors (so a swap of camera shows), three still portraits, and the face tracking
// tests' fixture face (the video's first frame). Run from the repository root: dotnet run tools/virtual-camera/synthesise.cs
// The faces keep the landmark model's idea of a face: eyes a dark almond with lids and a shadowed socket, brows thin
// and paler than the eyes (thick dark brows are taken for eyes), a nose with nostrils.
using OpenCvSharp;

string outDir = args.Length > 0 ? args[0] : "assets/Camera/VirtualCamera";
string fixtureDir = args.Length > 1 ? args[1] : "assets/FaceTracking/Fixtures";
Directory.CreateDirectory(Path.Combine(outDir, "Stills"));
Directory.CreateDirectory(fixtureDir);
const int W = 640, H = 480, FPS = 10, SECONDS = 6;

void DrawFace(Mat zImage, Point2f zCentre, float zTilt, Scalar zSkin, Scalar zHair, Scalar zShirt, float zSmile, bool zEyesOpen)
{
    int cx = (int)zCentre.X, cy = (int)zCentre.Y;
    // The shoulders run on past the picture's bottom edge, so the shirt never ends in a line across the picture.
    Cv2.Ellipse(zImage, new Point(cx, cy + 300), new Size(200, 190), 0, 0, 360, zShirt, -1, LineTypes.AntiAlias);
    Cv2.Rectangle(zImage, new Point(cx - 40, cy + 90), new Point(cx + 40, cy + 140), zSkin, -1, LineTypes.AntiAlias);
    Cv2.Ellipse(zImage, new Point(cx, cy - 20), new Size(118, 150), zTilt, 180, 360, zHair, -1, LineTypes.AntiAlias);
    Cv2.Ellipse(zImage, new Point(cx, cy), new Size(105, 135), zTilt, 0, 360, zSkin, -1, LineTypes.AntiAlias);
    double rad = zTilt * Math.PI / 180.0;
    Point Rot(double zX, double zY) => new((int)(cx + zX * Math.Cos(rad) - zY * Math.Sin(rad)), (int)(cy + zX * Math.Sin(rad) + zY * Math.Cos(rad)));
    var dark = new Scalar(40, 30, 30);
    var shade = new Scalar(zSkin.Val0 * 0.72, zSkin.Val1 * 0.72, zSkin.Val2 * 0.72);
    var brow = new Scalar((zHair.Val0 + zSkin.Val0) / 2, (zHair.Val1 + zSkin.Val1) / 2, (zHair.Val2 + zSkin.Val2) / 2);
    foreach (int side in new[] { -1, 1 })
    {
        var eye = Rot(side * 40, -25);
        if (zEyesOpen)
        {
            Cv2.Ellipse(zImage, eye, new Size(25, 15), zTilt, 0, 360, shade, -1, LineTypes.AntiAlias);
            Cv2.Ellipse(zImage, eye, new Size(19, 10), zTilt, 0, 360, Scalar.White, -1, LineTypes.AntiAlias);
            Cv2.Circle(zImage, eye, 8, dark, -1, LineTypes.AntiAlias);
            Cv2.Ellipse(zImage, eye, new Size(19, 10), zTilt, 180, 360, dark, 3, LineTypes.AntiAlias);
        }
        else Cv2.Line(zImage, Rot(side * 40 - 18, -25), Rot(side * 40 + 18, -25), dark, 4, LineTypes.AntiAlias);
        Cv2.Line(zImage, Rot(side * 40 - 22, -55), Rot(side * 40 + 22, -57), brow, 5, LineTypes.AntiAlias);
    }
    Cv2.Line(zImage, Rot(0, -12), Rot(0, 22), shade, 4, LineTypes.AntiAlias);
    Cv2.Ellipse(zImage, Rot(0, 24), new Size(16, 7), zTilt, 0, 180, shade, 4, LineTypes.AntiAlias);
    foreach (int side in new[] { -1, 1 }) Cv2.Circle(zImage, Rot(side * 8, 26), 4, dark, -1, LineTypes.AntiAlias);
    Cv2.Ellipse(zImage, Rot(0, 55), new Size(45, (int)(10 + 20 * zSmile)), zTilt, 0, 180, new Scalar(60, 40, 160), 5, LineTypes.AntiAlias);
}

Mat Backdrop(Scalar zTop, Scalar zBottom)
{
    var m = new Mat(H, W, MatType.CV_8UC3);
    for (int y = 0; y < H; y++)
    {
        double t = y / (double)(H - 1);
        Cv2.Line(m, new Point(0, y), new Point(W - 1, y), new Scalar(zTop.Val0 + (zBottom.Val0 - zTop.Val0) * t, zTop.Val1 + (zBottom.Val1 - zTop.Val1) * t, zTop.Val2 + (zBottom.Val2 - zTop.Val2) * t));
    }
    // A window and a lamp, so the room reads as a room and a mirrored picture shows.
    Cv2.Rectangle(m, new Point(30, 40), new Point(170, 200), new Scalar(230, 210, 170), -1);
    Cv2.Rectangle(m, new Point(30, 40), new Point(170, 200), new Scalar(90, 70, 60), 6);
    Cv2.Circle(m, new Point(560, 90), 40, new Scalar(120, 220, 255), -1, LineTypes.AntiAlias);
    return m;
}

using (var writer = new VideoWriter(Path.Combine(outDir, "face.avi"), VideoCaptureAPIs.OPENCV_MJPEG, FourCC.MJPG, FPS, new Size(W, H)))
{
    if (!writer.IsOpened()) throw new InvalidOperationException("the video writer did not open");
    writer.Set(VideoWriterProperties.Quality, 50);
    for (int i = 0; i < FPS * SECONDS; i++)
    {
        double t = i / (double)(FPS * SECONDS) * 2 * Math.PI;
        using var frame = Backdrop(new Scalar(150, 90, 70), new Scalar(90, 50, 40));
        var centre = new Point2f((float)(W / 2 + 60 * Math.Sin(t)), (float)(H / 2 - 10 + 15 * Math.Sin(2 * t)));
        bool blink = i % (FPS * 3) < 2;
        DrawFace(frame, centre, (float)(8 * Math.Sin(t)), new Scalar(150, 190, 235), new Scalar(40, 60, 110), new Scalar(95, 90, 255), (float)(0.5 + 0.5 * Math.Sin(t)), !blink);
        writer.Write(frame);
        if (i == 0) Cv2.ImWrite(Path.Combine(fixtureDir, "face_fixture.png"), frame);
    }
}

// What the rear camera sees: someone else, out of doors under a sky, with a tree on one side so the picture's
// left and right read.
Mat Outdoors()
{
    var m = new Mat(H, W, MatType.CV_8UC3);
    for (int y = 0; y < H; y++)
    {
        double t = y / (double)(H - 1);
        var colour = y < H * 0.62
            ? new Scalar(235 - 40 * t, 200 - 30 * t, 120 - 20 * t)
            : new Scalar(70, 150 - 40 * t, 70);
        Cv2.Line(m, new Point(0, y), new Point(W - 1, y), colour);
    }
    Cv2.Rectangle(m, new Point(520, 170), new Point(548, 300), new Scalar(40, 70, 110), -1);
    Cv2.Circle(m, new Point(534, 150), 62, new Scalar(60, 140, 50), -1, LineTypes.AntiAlias);
    Cv2.Circle(m, new Point(90, 70), 34, new Scalar(120, 240, 255), -1, LineTypes.AntiAlias);
    return m;
}

using (var writer = new VideoWriter(Path.Combine(outDir, "face_rear.avi"), VideoCaptureAPIs.OPENCV_MJPEG, FourCC.MJPG, FPS, new Size(W, H)))
{
    if (!writer.IsOpened()) throw new InvalidOperationException("the video writer did not open");
    writer.Set(VideoWriterProperties.Quality, 50);
    for (int i = 0; i < FPS * SECONDS; i++)
    {
        double t = i / (double)(FPS * SECONDS) * 2 * Math.PI;
        using var frame = Outdoors();
        var centre = new Point2f((float)(W / 2 - 20 - 45 * Math.Sin(t)), (float)(H / 2 + 5 + 12 * Math.Cos(t)));
        bool blink = (i + FPS) % (FPS * 3) < 2;
        DrawFace(frame, centre, (float)(-6 * Math.Sin(t)), new Scalar(80, 120, 175), new Scalar(25, 25, 35), new Scalar(60, 170, 40), (float)(0.6 + 0.4 * Math.Cos(t)), !blink);
        writer.Write(frame);
    }
}

var people = new[]
{
    (new Scalar(150, 190, 235), new Scalar(40, 60, 110), new Scalar(95, 90, 255), new Scalar(170, 120, 60)),
    (new Scalar(90, 130, 190), new Scalar(20, 20, 30), new Scalar(153, 166, 0), new Scalar(60, 160, 200)),
    (new Scalar(170, 205, 240), new Scalar(60, 180, 230), new Scalar(255, 162, 31), new Scalar(120, 80, 140)),
};
for (int p = 0; p < people.Length; p++)
{
    var (skin, hair, shirt, wall) = people[p];
    using var still = Backdrop(wall, new Scalar(wall.Val0 * 0.6, wall.Val1 * 0.6, wall.Val2 * 0.6));
    DrawFace(still, new Point2f(W / 2 + (p - 1) * 40, H / 2), (p - 1) * 6f, skin, hair, shirt, 0.3f + 0.3f * p, true);
    Cv2.ImWrite(Path.Combine(outDir, "Stills", $"portrait_{(char)('a' + p)}.png"), still);
}
Console.WriteLine("virtual camera pictures written to " + outDir);
