/*
 * Checks how camera requests change CameraState and what a party portrait leaves behind. The tests
 * send requests through a CameraRun and compare the stored times with the game time, which is why
 * many of them advance the clock first: a refreshed time then differs from an old one. The
 * portrait tests also follow the picture into the texture store and the recorded link calls. The
 * capture tests ask CameraHelper whether enough time has passed since the last photo and the last
 * camera change.
 */
using ZephParty.Camera;
using ZephParty.Camera.Requests;
using ZephParty.Core.Textures;
using ZephParty.Party;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Camera;

public class CameraStateTests
{
    /// <summary>
    /// An idle time of exactly 30 seconds turns the camera off and 29.5 does not. Both the
    /// availability and the setting must allow it: with STAY_ON or ON_CANNOT_TIMEOUT even 500
    /// seconds change nothing.
    /// </summary>
    [Theory]
    [InlineData(eCameraAvailability.ON_WITH_SHUTDOWN, eCameraShutdownSetting.ON_CAN_TIMEOUT, 30f, true)]
    [InlineData(eCameraAvailability.ON_WITH_SHUTDOWN, eCameraShutdownSetting.ON_CAN_TIMEOUT, 29.5f, false)]
    [InlineData(eCameraAvailability.ON_WITH_SHUTDOWN, eCameraShutdownSetting.ON_CANNOT_TIMEOUT, 500f, false)]
    [InlineData(eCameraAvailability.STAY_ON, eCameraShutdownSetting.ON_CAN_TIMEOUT, 500f, false)]
    public void AnIdleCameraTimesOutOnlyWhenItMay(eCameraAvailability zAvailability, eCameraShutdownSetting zSetting, float zIdle, bool zTurnsOff)
    {
        using var run = new CameraRun(true);
        run.Controller.ChangeCameraAvailability(zAvailability);
        run.Controller.ChangeShutdownSetting(zSetting);
        Assert.True(run.State.CameraIsOn);
        // The tick carries its own time, so the idle period is reached without stepping through
        // it.
        run.Send(new CameraTickRequest(run.State.TimeOfLastCameraInteraction + zIdle));
        Assert.Equal(zTurnsOff ? eCameraShutdownSetting.TURNED_OFF : zSetting, run.State.ShutdownSetting);
        // The availability stays as it was; only the shutdown setting says off.
        Assert.Equal(zAvailability, run.State.CameraAvailability);
        Assert.Equal(!zTurnsOff, run.State.CameraIsOn);
    }

    [Fact]
    public void TheTickHandlerSendsTheOneReusedTickRequestEveryFrame()
    {
        using var run = new CameraRun(true);
        run.Step(3);
        var ticks = run.Flow.App.Requests.OfType<CameraTickRequest>().ToList();
        // The count is a lower bound, as building the app may already have run frames. Sending one
        // instance again and again leaves a single distinct entry.
        Assert.True(ticks.Count >= 3);
        Assert.Single(ticks.Distinct());
    }

    [Fact]
    public void TheSameFacingWhileOnMarksNothingButWhileOffStartsTheCameraAgain()
    {
        using var run = new CameraRun(true, false);
        run.Send(new CameraShutdownTurnOnRequest(false, eCameraAvailability.STAY_ON));
        // Without this gap a wrongly refreshed time could equal the old one and go unnoticed.
        run.Advance(0.2f);
        float before = run.State.TimeOfLastCameraSourceChange;
        run.Send(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.FRONT_FACING));
        Assert.Equal(before, run.State.TimeOfLastCameraSourceChange);

        run.Send(new CameraShutdownTurnOffRequest());
        run.Advance(0.2f);
        run.Send(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.FRONT_FACING));
        // The facing is the same as before, but the camera was off, so both times are set to the
        // present moment.
        Assert.Equal(run.Now, run.State.TimeOfLastCameraSourceChange);
        Assert.Equal(run.Now, run.State.TimeOfLastCameraInteraction);

        run.Send(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.REAR_FACING));
        Assert.Equal(eCameraFacingDirection.REAR_FACING, run.State.CurrentCameraDirection);
        // The devices were given as true for front and false for rear, so the rear camera has
        // index 1.
        Assert.Equal(1, run.Manager.ActiveCamera);
    }

    [Fact]
    public void ARearOnlyDeviceKeepsTheFrontFacingStateWhileItsRearCameraRuns()
    {
        // The only device is a rear one. The requested direction and the camera really in use are
        // separate values, and the test reads both.
        using var run = new CameraRun(false);
        run.Send(new CameraShutdownTurnOnRequest(false, eCameraAvailability.STAY_ON));
        run.Send(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.FRONT_FACING));
        run.Step();
        // The package has to deliver, and a further frame has to run, before the manager is
        // checked for PLAYING.
        run.Package.Deliver();
        run.Step();
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, run.State.CurrentCameraDirection);
        Assert.Equal(CameraManager.eState.PLAYING, run.Manager.State);
        Assert.True(run.Manager.IsRearCamera);
        run.Send(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.REAR_FACING));
        Assert.Equal(eCameraFacingDirection.REAR_FACING, run.State.CurrentCameraDirection);
    }

    [Fact]
    public void WithoutCameraPermissionEveryFacingRequestIsIgnored()
    {
        using var run = new CameraRun(true, false);
        // Permission is withdrawn after the app is built, so the rear camera exists and only the
        // denial can hold the request back.
        run.Flow.App.State.WritablePermissionsState.SetPermissionState(ZephParty.Shell.Devices.eAppPermissionType.CAMERA,
            ZephParty.Shell.Devices.eAppPermissionState.DENIED);
        run.Send(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.REAR_FACING));
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, run.State.CurrentCameraDirection);
        Assert.Null(run.WebCam.GetFeedTexture());
        Assert.False(run.WebCam.EnsureWebCamIsPlaying(eCameraFacingDirection.FRONT_FACING));
    }

    [Fact]
    public void AnEffectRequestRefreshesTheInteractionTimeAndAnIntentRequestNeverDoes()
    {
        using var run = new CameraRun(true);
        run.Advance(0.3f);
        // Even a request for the effect NONE counts as an interaction.
        run.Send(new CameraChangeEffectRequest(eCameraEffect.NONE));
        Assert.Equal(run.Now, run.State.TimeOfLastCameraInteraction);
        run.Advance(0.3f);
        run.Send(new CameraChangeIntentRequest(eCameraIntent.PARTY_GAME_ACTIVITY));
        Assert.Equal(eCameraIntent.PARTY_GAME_ACTIVITY, run.State.CameraIntent);
        // The clock moved 0.3 seconds before the intent request, so a refresh would have made the
        // two times equal.
        Assert.True(run.State.TimeOfLastCameraInteraction < run.Now);
    }

    /// <summary>
    /// No game is joined here, so the portrait gains a store entry and a capture time while the
    /// link records neither a cancel nor a send.
    /// </summary>
    [Fact]
    public void APortraitOutsideAPartyGameIsStoredAndMarkedButNothingIsSent()
    {
        using var run = new CameraRun(true);
        int stored = run.Flow.Textures.Dictionary.Count;
        run.Send(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
        Assert.Equal(run.Now, run.State.TimeOfLastPhotoCapture);
        Assert.Equal(stored + 1, run.Flow.Textures.Dictionary.Count);
        Assert.Empty(run.Link.Recorder.Images);
    }

    [Fact]
    public void PortraitsABCKeepTheCurrentAndTheReplacedOneAndRemoveTheOneBefore()
    {
        using var run = new CameraRun(true);
        run.Flow.JoinGame();
        // Takes a portrait and returns the texture id that the player then holds, which the
        // asserts use to follow that picture.
        string Take()
        {
            run.Send(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
            return PartyFlowRun.Player.PlayerPortrait.TextureId!;
        }
        string a = Take();
        // There is no earlier portrait to cancel the first time, so the id in the cancel entry is
        // missing or blank. The trim brings both forms to the same text.
        Assert.Equal(new[] { "cancel ", "send " + a }, run.Link.Recorder.Images.Select(zS => zS.TrimEnd() == "cancel" ? "cancel " : zS));
        run.Link.Recorder.Images.Clear();
        string b = Take();
        Assert.Equal(a, run.Flow.App.State.AppState.AppImageContainerState.OutgoingPlayerPortrait.TextureId);
        Assert.Equal(new[] { "cancel " + a, "send " + b }, run.Link.Recorder.Images);
        // Waiting 61 frames after b shows that a is kept as the outgoing portrait and does not
        // merely await a delayed removal.
        run.Step(61);
        Assert.True(TextureStoreAccess.HasTexture(a));
        run.Link.Recorder.Images.Clear();
        string c = Take();
        Assert.Equal(new[] { "cancel " + b, "send " + c }, run.Link.Recorder.Images);
        Assert.Equal(b, run.Flow.App.State.AppState.AppImageContainerState.OutgoingPlayerPortrait.TextureId);
        // Taking c makes b the outgoing portrait and lets a go, but not at once: a is still there
        // after 59 frames and gone by 62, together with its files.
        run.Step(59);
        Assert.True(TextureStoreAccess.HasTexture(a));
        run.Step(3);
        Assert.False(TextureStoreAccess.HasTexture(a));
        Assert.False(File.Exists(run.Flow.ImageFile(a)) || File.Exists(Path.Combine(run.Flow.App.DataFolder, a + ".jpg")));
        Assert.True(TextureStoreAccess.HasTexture(b));
        Assert.True(TextureStoreAccess.HasTexture(c));
    }

    /// <summary>
    /// A first encoding of 63488 bytes is kept. One byte more makes the code encode again at
    /// another quality, for which the fake encoder returns 100 bytes, and that result is the one
    /// stored.
    /// </summary>
    [Theory]
    [InlineData(63488, 63488)]
    [InlineData(63489, 100)]
    public void ThePortraitSentIsTheQuality75EncodingUnlessThatIsTooLong(int zFirstLength, int zStoredLength)
    {
        using var run = new CameraRun(true);
        run.Flow.JoinGame();
        var qualities = new List<int>();
        ImageEncodingUtil.JpegEncoder = (_, zQuality) =>
        {
            qualities.Add(zQuality);
            return new byte[zQuality == 75 ? zFirstLength : 100];
        };
        try
        {
            run.Send(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
            var holder = TextureStoreAccess.GetTexture(PartyFlowRun.Player.PlayerPortrait.TextureId);
            Assert.Equal(zStoredLength, holder!.JPEGData!.Length);
            Assert.Equal(75, qualities[0]);
        }
        finally
        {
            // The encoder is static, so a fake left in place would reach other tests.
            ImageEncodingUtil.ResetJpegEncoder();
        }
    }

    /// <summary>
    /// The second and third rows fail one wait each, and the last shows that exactly 1.0 seconds
    /// since the photo and 0.5 since the change are enough.
    /// </summary>
    [Theory]
    [InlineData(2.0f, 2.0f, true)]
    [InlineData(0.9f, 2.0f, false)]
    [InlineData(2.0f, 0.4f, false)]
    [InlineData(1.0f, 0.5f, true)]
    public void ACaptureWaitsForBothThePhotoAndTheFacingChangeWaits(float zSincePhoto, float zSinceChange, bool zAllowed)
    {
        using var run = new CameraRun(true);
        run.Advance(3f);
        // The times are written straight into the state and no frame runs before the check, so the
        // elapsed times are those of the row.
        var writable = run.Flow.App.State.AppState.WritableCameraState;
        writable.TimeOfLastPhotoCapture = run.Now - zSincePhoto;
        writable.TimeOfLastCameraSourceChange = run.Now - zSinceChange;
        Assert.Equal(zAllowed, CameraHelper.CheckIfCaptureIsAllowed());
    }

    [Fact]
    public void RightAfterStartThePhotoWaitHasPassed()
    {
        using var run = new CameraRun(true);
        // Past the change wait that each screen change starts again while the camera is off.
        run.Advance(3f);
        // The starting value lies so far in the past that the photo wait is over from the first
        // frame.
        Assert.Equal(float.MinValue, run.State.TimeOfLastPhotoCapture);
        Assert.True(CameraHelper.CheckIfCaptureIsAllowed());
    }
}
