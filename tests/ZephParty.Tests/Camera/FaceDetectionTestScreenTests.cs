/*
 * Drives the face detection test screen through a CameraRun: prop buttons, camera switch, camera
 * swap, an overlay opening and the way back to the menu. A test presses buttons with
 * ExternalOnClick, steps the run so that the camera and views can follow, and then reads the
 * resulting state. Where the picture matters, it also delivers camera frames through run.Package
 * and steps again. The grid test stands apart and lays out buttons in a bare world of its own.
 */
using System.Numerics;
using ZephParty.Camera;
using ZephParty.Camera.FaceDetectionTest;
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Camera;

public class FaceDetectionTestScreenTests
{
    /// <summary>
    /// Returns the run with the screen already open; the caller owns it and must dispose it. The 40
    /// steps let the screen change go through, since the tests look up the screen's views straight
    /// afterwards.
    /// </summary>
    private static CameraRun OpenScreen()
    {
        var run = new CameraRun(true, false);
        run.Send(new GuiChangeScreenRequest(eGuiScreenType.FACE_DETECTION_TEST, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        run.Step(40);
        return run;
    }

    /// <summary>
    /// Reads the screen from the static StateManager and not from zRun, so it is meaningful only
    /// while that run is the live one. The cast throws if another screen is showing.
    /// </summary>
    private static FaceDetectionTestScreenState Screen(CameraRun zRun)
        => (FaceDetectionTestScreenState)ZephParty.Core.State.StateManager.Instance!.AppState.GuiState.CurrentScreen!;

    private static FaceDetectionTestScreenAttachmentButtonsView Grid(CameraRun zRun) => zRun.Flow.App.World.FindFirst<FaceDetectionTestScreenAttachmentButtonsView>()!;

    [Fact]
    public void PropButtonsSetThePropAndInvalidSetsItBack()
    {
        using var run = OpenScreen();
        Assert.Equal(ePropType.INVALID, Screen(run).CurrentProp);
        var buttons = Grid(run).Buttons;
        // The buttons must follow the signed value of the prop. Enum.GetValues sorts by unsigned
        // value and would put a negative member last, hence the explicit ordering.
        Assert.Equal(Enum.GetValues<ePropType>().OrderBy(zP => (int)zP), buttons.Select(zB => zB.prop));
        Assert.Equal("Losers", buttons[^1].label!.Text);
        // Fails for a button whose caption is just the name of the enum member.
        Assert.DoesNotContain(buttons, zB => zB.label!.Text == zB.prop.ToString());

        buttons.Single(zB => zB.prop == ePropType.WIZARD).button!.ExternalOnClick();
        Assert.Equal(ePropType.WIZARD, Screen(run).CurrentProp);
        run.Step(30);
        // The first button has the lowest prop value, INVALID, and so serves as the one that takes
        // the prop off.
        buttons[0].button!.ExternalOnClick();
        Assert.Equal(ePropType.INVALID, Screen(run).CurrentProp);
    }

    [Fact]
    public void CameraButtonTwiceRestoresTheCameraAndSwapStaysVisible()
    {
        using var run = OpenScreen();
        var visuals = run.Flow.App.World.FindFirst<FaceDetectionTestScreenDebugVisualsButtonView>()!;
        Assert.True(run.State.CameraIsOn);
        visuals.debugButton!.ExternalOnClick();
        run.Step(2);
        Assert.False(run.State.CameraIsOn);
        // The swap button must stay active even while the camera is off, so it is checked in both
        // states.
        Assert.True(visuals.swapCameraDirectionButton!.SceneObject.ActiveSelf);
        visuals.debugButton.ExternalOnClick();
        run.Step(2);
        Assert.True(run.State.CameraIsOn);
        Assert.True(visuals.swapCameraDirectionButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void WithTheCameraOffThePropsRenderIsHiddenAndItComesBackWithTheCamera()
    {
        using var run = OpenScreen();
        var visuals = run.Flow.App.World.FindFirst<FaceDetectionTestScreenDebugVisualsButtonView>()!;
        var final = run.Flow.App.World.FindFirst<FaceTrackingFinalRenderView>()!;
        var root = FaceDetectionRootObject.Instance!;
        // The picture is checked only after a frame has been delivered and stepped through, so
        // that hiding it later is a real change.
        run.Package.Deliver();
        run.Step(2);
        Assert.True(final.picture!.SceneObject.ActiveSelf);
        Assert.Same(root.FinalRenderTexture, final.picture.MainTexture);

        visuals.debugButton!.ExternalOnClick();
        run.Step(2);
        // Tracking itself stays on here; only the picture with the last face's props must go.
        Assert.Equal(FaceDetectionRootObject.eState.ACTIVE, root.State);
        Assert.False(run.Manager.IsCameraRunning);
        Assert.False(final.picture.SceneObject.ActiveSelf);

        visuals.debugButton.ExternalOnClick();
        // Switching the camera back on gets 30 steps instead of 2 before new frames are delivered,
        // which leaves it time to start running again.
        run.Step(30);
        run.Package.Deliver(2);
        run.Step(2);
        Assert.True(run.Manager.IsCameraRunning);
        Assert.True(final.picture.SceneObject.ActiveSelf);
    }

    [Fact]
    public void SwapPicksTheRearCameraAndAnOverlayBringsTheFrontBack()
    {
        using var run = OpenScreen();
        var visuals = run.Flow.App.World.FindFirst<FaceDetectionTestScreenDebugVisualsButtonView>()!;
        visuals.swapCameraDirectionButton!.ExternalOnClick();
        run.Step(2);
        Assert.Equal(eCameraFacingDirection.REAR_FACING, run.State.CurrentCameraDirection);
        // No swap button is pressed here: opening the overlay alone must return the direction to
        // the front camera.
        run.Send(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE, null));
        run.Step(2);
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, run.State.CurrentCameraDirection);
    }

    /// <summary>Whether the face tracker's picture is mirrored: its feed quad's bottom-left corner lies right of its
    /// bottom-right one.</summary>
    private static bool FaceFeedMirrored()
    {
        // X is the horizontal texture coordinate of the bottom-left corner and Z that of the
        // bottom-right. With X = 1 and Z = 0 the picture is mirrored, with X = 0 and Z = 1 it is
        // not.
        var feed = FaceDetectionRootObject.Instance!.MaterialManager!.morphRenderMaterial!.GetVector("_FeedUVBottom");
        return feed.X > feed.Z;
    }

    [Fact]
    public void TheSwappedToRearCameraIsShownTheWayRoundItWasTakenAndTheFrontAsAMirror()
    {
        using var run = OpenScreen();
        run.Package.Deliver();
        run.Step(3);
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, run.WebCam.CurrentFacingDirection);
        Assert.True(FaceFeedMirrored());
        var visuals = run.Flow.App.World.FindFirst<FaceDetectionTestScreenDebugVisualsButtonView>()!;
        visuals.swapCameraDirectionButton!.ExternalOnClick();
        run.Step(2);
        // The mirroring is read from the tracker's material, so a frame from the newly chosen
        // camera is put through before looking at it.
        run.Package.Deliver();
        run.Step(3);
        Assert.Equal(eCameraFacingDirection.REAR_FACING, run.WebCam.CurrentFacingDirection);
        Assert.False(FaceFeedMirrored());
        visuals.swapCameraDirectionButton.ExternalOnClick();
        run.Step(2);
        run.Package.Deliver();
        run.Step(3);
        Assert.True(FaceFeedMirrored());
    }

    [Fact]
    public void BackReturnsToTheMainMenuWithTheCameraOff()
    {
        using var run = OpenScreen();
        run.Flow.App.Hub.HandleReceivedEvent(new GuiBackEventArgs());
        run.Step(60);
        Assert.Equal(eGuiScreenType.INITIAL, ZephParty.Core.State.StateManager.Instance!.AppState.GuiState.CurrentScreen!.ScreenType);
        Assert.False(run.State.CameraIsOn);
    }

    /// <summary>
    /// The last of the 11 buttons has index 10. With 4 rows it lands in column 10 / 4 = 2 and row
    /// 10 % 4 = 2; with 1 row it lands in column 10, row 0. Zero rows must lay out like one row and
    /// not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0)]
    [InlineData(4, 2, 2)]
    [InlineData(0, 10, 0)]
    public void TheGridFillsColumnsOfRows(int zRows, int zLastColumn, int zLastRow)
    {
        var world = new EngineWorld();
        var holder = new SceneObject("grid", world);
        var template = new SceneObject("template", world);
        template.Transform.SetParent(holder.Transform);
        // The template's own position is the origin of the grid, and its Z is carried over to the
        // buttons. With 4 rows the last button sits at X = 5 + 200 = 205, Y = 7 - 40 = -33 and Z =
        // 3.
        template.Transform.LocalPosition = new Vector3(5f, 7f, 3f);
        var attachment = template.AddComponent<FaceDetectionTestScreenAttachmentButton>();
        attachment.button = template.AddComponent<GuiSimpleButtonView>();
        var grid = (FaceDetectionTestScreenAttachmentButtonsView)holder.AddComponent(new FaceDetectionTestScreenAttachmentButtonsView
        {
            buttonTemplate = attachment, horizontalSpacing = 100, verticalSpacing = -20, rows = zRows,
        });
        foreach (var prop in Enum.GetValues<ePropType>()) grid.CreateButton(prop);
        Assert.Equal(11, grid.numButtons);
        var last = grid.Buttons[^1].Transform.LocalPosition;
        Assert.Equal(new Vector3(5f + 100f * zLastColumn, 7f - 20f * zLastRow, 3f), last);
    }
}
