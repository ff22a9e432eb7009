/*
 * Tests the camera from the device upwards: CameraManager on a scripted package, WebCamManager
 * inside a running app, and the virtual camera that plays pictures or a video from disk. The
 * scripted package takes one flag per device, true for a front one, logs its "start" and "stop"
 * calls with the device index, and shows a frame only when Deliver is called, so a test decides
 * when a preview becomes live. Inside the app a request is sent first, and a step, a delivery and
 * another step follow. The virtual camera has no clock of its own here; it goes by the times
 * passed to Update.
 */
using ZephParty.Camera;
using ZephParty.Camera.Capture;
using ZephParty.Engine.Media;
using ZephParty.Camera.Requests;
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Camera;

public class CameraDeviceTests
{
    [Fact]
    public void PermissionGrantedWhileRunningSetsTheCamerasUpOnTheNextFrameFrontFirst()
    {
        using var run = new CameraRun(false, true);
        var permissions = run.Flow.App.State.WritablePermissionsState;
        // Permission has to be denied before the late manager is added, so that it begins without
        // cameras and has to notice the grant while running.
        permissions.SetPermissionState(eAppPermissionType.CAMERA, eAppPermissionState.DENIED);
        var late = new Engine.Scenes.SceneObject("late camera", run.Flow.App.World).AddComponent<WebCamManager>();
        // Cleared so that a "start 1" found later can come only from after this point, not from
        // the start of the run.
        run.Package.Calls.Clear();
        run.Step(2);
        Assert.False(late.Initialised);
        permissions.SetPermissionState(eAppPermissionType.CAMERA, eAppPermissionState.ALLOWED);
        run.Step();
        Assert.True(late.Initialised);
        // The devices are rear (0) and front (1), so index 1 shows that the front camera was
        // preferred over the first in the list.
        Assert.Contains("start 1", run.Package.Calls);
        Assert.Equal(1, run.Manager.ActiveCamera);
    }

    /// <summary>
    /// Front on {front, rear, front} gives 2, the last match and not the first; front on two rear
    /// devices finds none and falls back to 0; rear on {rear, front, rear} gives 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, false, true }, true, 2)]
    [InlineData(new[] { false, false }, true, 0)]
    [InlineData(new[] { false, true, false }, false, 2)]
    public void SelectCameraTakesTheLastDeviceOfTheFacingOrTheFirst(bool[] zDevices, bool zFront, int zChosen)
    {
        var manager = new CameraManager(new ScriptedCameraPackage(zDevices));
        manager.SelectCamera(zFront);
        Assert.Equal(zChosen, manager.ActiveCamera);
        // Selecting only starts the device; the state stays INITIALISING until a frame is
        // delivered.
        Assert.Equal(CameraManager.eState.INITIALISING, manager.State);
    }

    [Fact]
    public void SelectingTheRunningDeviceAgainRestartsItOnlyAfterAForceStop()
    {
        var package = new ScriptedCameraPackage(true);
        var manager = new CameraManager(package);
        manager.SelectCamera(true);
        package.Deliver();
        Assert.Equal(CameraManager.eState.PLAYING, manager.State);
        Assert.Same(package.Texture, manager.GetPreviewTexture());
        // The device is already playing, so this call must add nothing to the log. After the force
        // stop the same call starts it again, which gives the sequence start, stop, start.
        manager.SelectCamera(true);
        Assert.Equal(new[] { "start 0" }, package.Calls);
        manager.ForceStop();
        Assert.Equal(CameraManager.eState.INITIALISED_PAUSED, manager.State);
        Assert.Equal(CameraManager.DUMMY_TEXTURE_NAME, manager.GetPreviewTexture().Name);
        manager.SelectCamera(true);
        Assert.Equal(new[] { "start 0", "stop 0", "start 0" }, package.Calls);
    }

    [Fact]
    public void AFrameListenerAddedWhileThePreviewRunsHearsNothingUntilTheNextStart()
    {
        var package = new ScriptedCameraPackage(true);
        var manager = new CameraManager(package);
        manager.SelectCamera(true);
        var heard = new List<long>();
        // Added after SelectCamera has begun the preview, so frame 5 passes it by. Stopping and
        // unpausing makes a new start, which takes the listener up, and frame 6 is the first it
        // hears. A listener that needs the first frame has to be added before the camera is
        // selected.
        manager.AddOnFrameCallback(heard.Add);
        package.Deliver(5);
        Assert.Empty(heard);
        manager.ForceStop();
        manager.EnsureUnPaused();
        package.Deliver(6);
        Assert.Equal(new long[] { 6 }, heard);
    }

    [Fact]
    public void WithoutDevicesTheCameraIsInvalidAndNeverStarts()
    {
        var manager = new CameraManager(new NoCameraCapturePackage());
        Assert.Equal(CameraManager.eState.NO_CAMERAS_INVALID, manager.State);
        Assert.False(manager.StartPreview(null, null));
        // The placeholder is made without a device and is the same object on each call, as the
        // last check shows, so repeated calls build no new texture.
        var placeholder = manager.GetPreviewTexture();
        Assert.Equal((640, 480), (placeholder.Width, placeholder.Height));
        // A figure on a ground, so a selfie taken from it reads as "no photo".
        Assert.Equal(CameraPlaceholderPicture.SILHOUETTE, placeholder.GetPixel32(320, 240));
        Assert.Equal(CameraPlaceholderPicture.BACKGROUND, placeholder.GetPixel32(20, 460));
        Assert.Same(placeholder, manager.GetPreviewTexture());
    }

    /// <summary>
    /// All cases run on two front cameras and a rear one. The ONLY values filter that list by
    /// facing, while the FORCE values leave a single entry with the forced facing.
    /// </summary>
    [Theory]
    [InlineData(eWebCamEditorHacks.NO_HACKS, "front front rear")]
    [InlineData(eWebCamEditorHacks.REAR_ONLY, "rear")]
    [InlineData(eWebCamEditorHacks.FRONT_ONLY, "front front")]
    [InlineData(eWebCamEditorHacks.NO_CAMERAS, "")]
    [InlineData(eWebCamEditorHacks.FORCE_REAR, "rear")]
    [InlineData(eWebCamEditorHacks.FORCE_FRONT, "front")]
    public void TheSceneRestrictionDecidesWhichCamerasAreListed(eWebCamEditorHacks zHacks, string zListed)
    {
        using var run = new CameraRun(true, true, false);
        run.WebCam.hacks = zHacks;
        // The restriction is read when the list is cached, so it has to be set first and the list
        // cached again.
        run.WebCam.CacheWebCamDevices();
        Assert.Equal(zListed, string.Join(" ", run.WebCam.WebCamDevices.Select(zD => zD.Facing == eCameraFacingDirection.FRONT_FACING ? "front" : "rear")));
    }

    [Fact]
    public void AForcedFrontListingOfARearCameraTakesFrontFacingRequests()
    {
        using var run = new CameraRun(false);
        // The only camera is a rear one, but it is now listed as front. Requests go by the listed
        // facing: the one for the rear leaves the direction at front.
        run.WebCam.hacks = eWebCamEditorHacks.FORCE_FRONT;
        run.WebCam.CacheWebCamDevices();
        Assert.True(run.WebCam.DoesWebcamExist(eCameraFacingDirection.FRONT_FACING));
        run.Send(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.REAR_FACING));
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, run.State.CurrentCameraDirection);
        // The order matters: the step after the request starts the preview, the delivery brings
        // its first frame, and the second step lets the app take that frame up.
        run.Send(new CameraShutdownTurnOnRequest(false, eCameraAvailability.STAY_ON));
        run.Step();
        run.Package.Deliver();
        run.Step();
        Assert.Equal(CameraManager.eState.PLAYING, run.Manager.State);
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, run.WebCam.CurrentFacingDirection);
    }

    [Fact]
    public void TurningTheCameraOffStopsTheDevicePreview()
    {
        using var run = new CameraRun(true);
        run.Send(new CameraShutdownTurnOnRequest(false, eCameraAvailability.STAY_ON));
        run.Step();
        run.Package.Deliver();
        run.Step();
        // Shows that a preview is really running, so that the empty list after turning off is the
        // effect of the request.
        Assert.Single(run.Package.Running);
        run.Send(new CameraShutdownTurnOffRequest());
        run.Step();
        Assert.Empty(run.Package.Running);
        Assert.Equal(CameraManager.eState.INITIALISED_PAUSED, run.Manager.State);
    }

    [Fact]
    public void TheVirtualCameraPlaysStillsAndVideoAfterItsStartDelayAndABadPathListsNothing()
    {
        string assets = Path.Combine(AppContext.BaseDirectory, "assets", "Camera", "VirtualCamera");
        foreach (var source in new[] { Path.Combine(assets, "Stills"), Path.Combine(assets, "face.avi") })
        {
            using var package = VirtualCameraCapturePackage.FromPath(source);
            Assert.Equal(new[] { true, false }, package.Devices!.Select(zD => zD.IsFrontFacing));
            var manager = new CameraManager(package);
            var frames = new List<long>();
            // The listener goes in before the camera is selected, as only a start takes listeners
            // up.
            manager.AddOnFrameCallback(frames.Add);
            manager.SelectCamera(true);
            // The first update fixes the moment the start delay counts from, 10.0. At 10.2 the
            // delay is still running, and at 10.0 plus the delay the camera plays.
            manager.Update(10.0);
            manager.Update(10.2);
            Assert.Equal(CameraManager.eState.INITIALISING, manager.State);
            manager.Update(10.0 + VirtualCameraCapturePackage.START_DELAY_SECONDS);
            Assert.Equal(CameraManager.eState.PLAYING, manager.State);
            var picture = manager.GetPreviewTexture();
            // The 640 x 480 pictures in the sensor's 16:9 frame.
            Assert.Equal((853, 480), (picture.Width, picture.Height));
            Assert.NotEqual(new Engine.Mathx.Color32(255, 0, 0, 255), picture.GetPixel32(426, 240));
            // The update that ended the delay and this one make two frames in all: the jump in
            // time does not bring one frame for each picture passed over.
            manager.Update(11.5);
            Assert.Equal(2, frames.Count);
        }
        // A path that does not exist gives a package with an empty device list, not an exception
        // or null.
        using var none = VirtualCameraCapturePackage.FromPath(Path.Combine(assets, "missing"));
        Assert.Empty(none.Devices!);
    }

    /// <summary>The first picture each device of the virtual camera shows, front then rear.</summary>
    private static (Engine.Mathx.Color32[] Front, Engine.Mathx.Color32[] Rear) FirstPictures(VirtualCameraCapturePackage zPackage)
    {
        var pictures = new Engine.Mathx.Color32[2][];
        for (int device = 0; device < 2; device++)
        {
            // Filled by the preview callback; if no picture arrives it stays null and the read of
            // its pixels below fails the test.
            Texture2D? shown = null;
            zPackage.StartPreview(device, zT => shown = zT, _ => { });
            // The first update begins the start delay and the second ends it. Both devices use the
            // same times, which works because each preview is stopped before the next one starts
            // and counts its own delay.
            zPackage.Update(1.0);
            zPackage.Update(1.0 + VirtualCameraCapturePackage.START_DELAY_SECONDS);
            pictures[device] = shown!.GetPixels32();
            zPackage.StopPreview(device);
        }
        return (pictures[0], pictures[1]);
    }

    /// <summary>
    /// Adds up the absolute differences of red, green and blue per pixel and averages over the
    /// pixels, so the result lies between 0 and 765. Two pixels of which one is equal and the other
    /// differs by 10, 20 and 30 give 30.
    /// </summary>
    private static double MeanDifference(Engine.Mathx.Color32[] zA, Engine.Mathx.Color32[] zB)
        => zA.Zip(zB, (zP, zQ) => Math.Abs(zP.r - zQ.r) + Math.Abs(zP.g - zQ.g) + Math.Abs(zP.b - zQ.b)).Average();

    [Fact]
    public void TheVirtualRearCameraPlaysTheVideosRearCompanionAndWithoutAPlayableOneTheSameVideo()
    {
        string assets = Path.Combine(AppContext.BaseDirectory, "assets", "Camera", "VirtualCamera");
        string video = Path.Combine(assets, "face.avi");
        using (var package = VirtualCameraCapturePackage.FromPath(video))
        {
            // The companion is found by name beside the video: the suffix goes between the file
            // name and its extension.
            Assert.Equal(Path.Combine(assets, "face" + VirtualCameraCapturePackage.REAR_VIDEO_SUFFIX + ".avi"), package.RearVideoPath);
            var (front, rear) = FirstPictures(package);
            // Another scene altogether: the colours differ across the picture, not just where the face moved.
            Assert.True(MeanDifference(front, rear) > 60, "the rear camera shows the front camera's scene");
        }
        // A folder of its own with a unique name, so that just the files written here lie beside
        // the copied video and parallel runs do not meet.
        string alone = Path.Combine(Path.GetTempPath(), "virtual-camera-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(alone);
        try
        {
            string copy = Path.Combine(alone, "face.avi");
            File.Copy(video, copy);
            // A companion that is no video is passed over with a log line.
            File.WriteAllText(Path.Combine(alone, "face" + VirtualCameraCapturePackage.REAR_VIDEO_SUFFIX + ".avi"), "not a video");
            // Declared inside the try block, so the package is disposed before the finally part
            // deletes the folder; a video file still open could block the deletion on some
            // systems.
            using var package = VirtualCameraCapturePackage.FromPath(copy);
            // The rear camera falls back to the front video itself and stays in the list, so
            // switching cameras still works with one file.
            Assert.Equal(copy, package.RearVideoPath);
            Assert.Equal(2, package.Devices!.Count);
        }
        finally
        {
            Directory.Delete(alone, true);
        }
    }

    /// <summary>
    /// The source may follow as the next argument or after an equals sign; without the option the
    /// result is null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--virtual-camera", "/x/y" }, "/x/y")]
    [InlineData(new[] { "--virtual-camera=/x/z", "-skipIntro" }, "/x/z")]
    [InlineData(new[] { "-skipIntro" }, null)]
    public void TheCommandLineNamesTheVirtualCamera(string[] zArgs, string? zSource)
        => Assert.Equal(zSource, CameraCapturePackages.ReadCommandLine(zArgs));

    /// <summary>
    /// The next argument begins with a dash, so it counts as another option and not as the source.
    /// Only the end of the path is compared, because the folder before it depends on where the
    /// tests run.
    /// </summary>
    [Fact]
    public void TheOptionAlonePlaysThePackagedVideo()
        => Assert.EndsWith(CameraCapturePackages.PACKAGED_VIDEO, CameraCapturePackages.ReadCommandLine(new[] { "--virtual-camera", "-skipIntro" }));
}
