/*
 * Checks which screens, overlays and party steps let the camera run. The first theory asks the
 * rule in CameraHelper directly, with no game joined, while the others drive a whole CameraRun
 * with requests and read the resulting CameraState. There, whether the camera is on depends on two
 * values together: the availability that goes with the current screen or overlay, and the shutdown
 * setting.
 */
using ZephParty.Camera;
using ZephParty.Camera.Requests;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party.Requests;

namespace ZephParty.Tests.Camera;

public class CameraRulesTests
{
    [Theory]
    [InlineData(eGuiScreenType.PROFILE_AVATAR_PORTRAIT, eCameraAvailability.STAY_OFF)]
    [InlineData(eGuiScreenType.FACE_DETECTION_TEST, eCameraAvailability.STAY_ON)]
    [InlineData(eGuiScreenType.AR_EFFECTS, eCameraAvailability.STAY_ON)]
    [InlineData(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, eCameraAvailability.ON_WITH_SHUTDOWN)]
    [InlineData(eGuiScreenType.INITIAL, eCameraAvailability.STAY_OFF)]
    public void EachScreenHasItsAvailabilityOutsideAParty(eGuiScreenType zScreen, eCameraAvailability zExpected)
    {
        using var run = new CameraRun(true);
        Assert.Equal(zExpected, CameraHelper.ShouldCameraCurrentlyBeAvailable(zScreen));
    }

    private static void ShowScreen(CameraRun zRun, eGuiScreenType zScreen)
    {
        zRun.Send(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        // The 30 frames let the screen change be carried out before the caller reads the camera
        // state.
        zRun.Step(30);
    }

    /// <summary>
    /// Selecting alone leaves the camera off, locking turns it on, and a portrait taken before the
    /// screen opens keeps it off. In the locked case the camera is on although the shutdown setting
    /// reads TURNED_OFF, so that setting alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void TheAvatarScreenRunsTheCameraOnlyWhileALockedAvatarWaitsForItsSelfie(bool zLocked, bool zHasPortrait, bool zOn)
    {
        using var run = new CameraRun(true);
        run.Flow.JoinGame();
        run.Send(new PartyGameRecordAvatarSelectedRequest("Avatar_Spaceman"));
        if (zLocked) run.Send(new PartyGameRecordAvatarLockedInRequest("Avatar_Spaceman"));
        if (zHasPortrait) run.Send(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
        ShowScreen(run, eGuiScreenType.PROFILE_AVATAR_PORTRAIT);
        Assert.Equal(zOn, run.State.CameraIsOn);
        Assert.Equal(eCameraShutdownSetting.TURNED_OFF, run.State.ShutdownSetting);
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, run.State.CurrentCameraDirection);
    }

    [Fact]
    public void TheSmallCameraOverlayKeepsTheCameraAvailableWithItsShutdownSettingKept()
    {
        using var run = new CameraRun(true);
        ShowScreen(run, eGuiScreenType.INITIAL);
        Assert.Equal(eCameraAvailability.STAY_OFF, run.State.CameraAvailability);
        run.Send(new GuiOpenOverlayRequest(eGuiOverlayType.SMALL_CAMERA, null));
        Assert.Equal(eCameraAvailability.ON_WITH_SHUTDOWN, run.State.CameraAvailability);
        // The last screen left the shutdown off, so the camera stays off until asked.
        Assert.Equal(eCameraShutdownSetting.TURNED_OFF, run.State.ShutdownSetting);
        Assert.False(run.State.CameraIsOn);
        run.Send(new CameraShutdownTurnOnRequest(false, eCameraAvailability.ON_WITH_SHUTDOWN));
        Assert.True(run.State.CameraIsOn);
        // Moving to another screen ends what the overlay and the turn-on request had set up.
        ShowScreen(run, eGuiScreenType.LEGAL_INFO);
        Assert.False(run.State.CameraIsOn);
    }
}
