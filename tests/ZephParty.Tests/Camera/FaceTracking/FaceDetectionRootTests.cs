/*
 * Pins down when face tracking runs and what a capture of its final picture looks like. A table of
 * cases goes straight to the static rule ShouldBeActive, with no app behind it. The capture test
 * gives a bare root object a render target and reads the picture back. The last two tests run the
 * app through CameraRun: ShowScreen changes the screen and steps the frames, after which the
 * shared FaceDetectionRootObject.Instance is examined. The run has to exist before Instance is
 * read, and each run is disposed at the end of its test.
 */
using ZephParty.Camera;
using ZephParty.Camera.FaceTracking;
using ZephParty.Engine.Media;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Shell.Devices;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Tests.Camera.FaceTracking;

public class FaceDetectionRootTests
{
    /// <summary>
    /// Columns follow the theory's parameters: screen, camera on, availability, intent, in setup,
    /// avatar selected, has portrait, and last the expected answer. On the avatar screen without a
    /// portrait, in setup true with avatar selected false gives false, while both true gives true.
    /// </summary>
    public static TheoryData<eGuiScreenType, bool, eCameraAvailability, eCameraIntent, bool, bool, bool, bool> Cases() => new()
    {
        // The tracking screens run whatever the camera says.
        { eGuiScreenType.AR_EFFECTS, false, eCameraAvailability.STAY_OFF, eCameraIntent.NONE, false, false, false, true },
        { eGuiScreenType.FACE_DETECTION_TEST, false, eCameraAvailability.NONE, eCameraIntent.UGC, false, false, false, true },
        { eGuiScreenType.PASS_PLAY_FINAL_PHOTO, false, eCameraAvailability.NONE, eCameraIntent.NONE, false, false, true, true },
        // Holding: on wherever the camera is on with shutdown or to stay on.
        { eGuiScreenType.INITIAL, true, eCameraAvailability.ON_WITH_SHUTDOWN, eCameraIntent.PARTY_HOLDING, false, false, false, true },
        { eGuiScreenType.INITIAL, true, eCameraAvailability.STAY_ON, eCameraIntent.PARTY_HOLDING, false, false, false, true },
        { eGuiScreenType.INITIAL, false, eCameraAvailability.STAY_ON, eCameraIntent.PARTY_HOLDING, false, false, false, false },
        { eGuiScreenType.INITIAL, true, eCameraAvailability.STAY_OFF, eCameraIntent.PARTY_HOLDING, false, false, false, false },
        // The avatar screen while the portrait is missing.
        { eGuiScreenType.PROFILE_AVATAR_PORTRAIT, true, eCameraAvailability.STAY_ON, eCameraIntent.PARTY_GAME_ACTIVITY, false, false, false, true },
        { eGuiScreenType.PROFILE_AVATAR_PORTRAIT, true, eCameraAvailability.STAY_ON, eCameraIntent.PARTY_GAME_ACTIVITY, false, false, true, false },
        { eGuiScreenType.PROFILE_AVATAR_PORTRAIT, true, eCameraAvailability.STAY_ON, eCameraIntent.PARTY_GAME_ACTIVITY, true, false, false, false },
        { eGuiScreenType.PROFILE_AVATAR_PORTRAIT, true, eCameraAvailability.STAY_ON, eCameraIntent.PARTY_GAME_ACTIVITY, true, true, false, true },
        { eGuiScreenType.CONFIRM_PROFILE, true, eCameraAvailability.STAY_ON, eCameraIntent.PARTY_GAME_ACTIVITY, false, false, false, false },
        // Other intents never.
        { eGuiScreenType.PROFILE_AVATAR_PORTRAIT, true, eCameraAvailability.STAY_ON, eCameraIntent.UGC, false, false, false, false },
        { eGuiScreenType.PROFILE_AVATAR_PORTRAIT, true, eCameraAvailability.STAY_ON, eCameraIntent.NONE, false, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TrackingRunsByScreenCameraAndIntent(eGuiScreenType zScreen, bool zCameraOn, eCameraAvailability zAvailability,
        eCameraIntent zIntent, bool zInSetup, bool zAvatarSelected, bool zHasPortrait, bool zActive)
    {
        // The portrait goes in as a delegate, so the rule can ask for it at the point where it
        // matters; the test checks the answer and not whether the delegate was called.
        Assert.Equal(zActive, FaceDetectionRootObject.ShouldBeActive(zScreen, zCameraOn, zAvailability, zIntent, zInSetup, zAvatarSelected, () => zHasPortrait));
    }

    [Fact]
    public void TheCaptureReadsTheFinalRenderTargetIntoANamedRgbTexture()
    {
        // The object is built directly, outside a scene, so the capture is shown to need no more
        // than its final render target.
        var root = new FaceDetectionRootObject { finalRenderTarget = new RenderTexture(512, 512) };
        var picture = root.CaptureImage()!;
        Assert.Equal(512, picture.Width);
        Assert.Equal(512, picture.Height);
        Assert.Equal(TextureFormat.RGB24, picture.Format);
        Assert.Equal(1, picture.MipmapCount);
        Assert.Equal("FD_root_object_capture_512_x_512", picture.Name);
        // Reading the pixels must not leave a render target bound, or later drawing and reading
        // would go to the wrong one.
        Assert.Null(RenderTexture.Active);
    }

    private static void ShowScreen(CameraRun zRun, eGuiScreenType zScreen)
    {
        // An immediate request is followed by 30 steps, so the assertions see the settled state
        // and not the middle of a screen change.
        zRun.Send(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        zRun.Step(30);
    }

    [Fact]
    public void InTheAppTrackingSwitchesOnForTheEffectsScreenAndOffAgainElsewhere()
    {
        using var run = new CameraRun(true);
        run.Step(2);
        var root = FaceDetectionRootObject.Instance!;
        // The starting state is checked first, so that the later ACTIVE is known to come from the
        // screen change.
        Assert.Equal(FaceDetectionRootObject.eState.INACTIVE, root.State);
        Assert.False(root.activatableObject!.ActiveSelf);
        ShowScreen(run, eGuiScreenType.AR_EFFECTS);
        Assert.True(root.IsFaceDetectionRunning);
        Assert.Equal(FaceDetectionRootObject.eState.ACTIVE, root.State);
        Assert.True(root.activatableObject.ActiveSelf);
        Assert.True(root.DoFaceDetection);
        ShowScreen(run, eGuiScreenType.INITIAL);
        Assert.False(root.IsFaceDetectionRunning);
        Assert.Equal(FaceDetectionRootObject.eState.INACTIVE, root.State);
        // Switching off leaves the plugin in place and set up; going inactive is not a teardown.
        Assert.IsType<HybridFaceDetectionPlugin>(root.Plugin);
        Assert.Equal(HybridFaceDetectionPlugin.eSetupState.SET_UP, root.HybridPlugin!.SetupState);
    }

    [Fact]
    public void WhileTheCameraMayNotBeUsedTheLateFrameKeepsTheRootAsItWas()
    {
        using var run = new CameraRun(true);
        ShowScreen(run, eGuiScreenType.AR_EFFECTS);
        var root = FaceDetectionRootObject.Instance!;
        Assert.Equal(FaceDetectionRootObject.eState.ACTIVE, root.State);
        // The permission is withdrawn only once tracking is ACTIVE. The move to INITIAL would
        // otherwise switch it off, as the test above shows, so a root that stays on proves that
        // the gate held it.
        StateManager.Instance!.WritablePermissionsState.SetPermissionState(eAppPermissionType.CAMERA, eAppPermissionState.NEVER_ASKED);
        ShowScreen(run, eGuiScreenType.INITIAL);
        Assert.Equal(FaceDetectionRootObject.eState.ACTIVE, root.State);
        Assert.True(root.activatableObject!.ActiveSelf);
        Assert.True(root.IsFaceDetectionRunning);
        // The detection wish follows the rule every frame, gate or not.
        Assert.False(root.DoFaceDetection);
    }
}
