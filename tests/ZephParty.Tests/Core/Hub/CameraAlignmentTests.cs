/*
 * Checks what aligning the camera does to the camera state when the app is not on a camera screen.
 * A bare request processor is attached to a hub in a headless world, and its alignment method is
 * called directly, with no request sent.
 */
using ZephParty.Camera;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Core.Hub;

public sealed class CameraAlignmentTests
{
    private sealed class AnyProcessor : RequestProcessor { }

    [Fact]
    public void AligningTheCameraOutsideCameraScreensTurnsItOffKeepsEffectAndFacingAndMarksTheInteraction()
    {
        var host = new HeadlessHost();
        var state = new SceneObject("State", host.World).AddComponent<StateManager>();
        var hub = new EventProcessorSystem();
        new SceneObject("Hub", host.World).AddComponent(hub);
        var processor = new AnyProcessor();
        processor.SetSystemInterfaceReference(hub);
        // Moves the clock off zero, so an interaction time that was never written can't pass as
        // the current one.
        host.Advance(0.5f);

        var camera = state.AppState.CameraState;
        // Taken as a pair of values before the calls, so both arguments, true and false, are
        // checked to leave them alone.
        var before = (camera.CurrentCameraEffect, camera.CurrentCameraDirection);
        processor.EnsureCameraSettingsAreCorrect(true);
        processor.EnsureCameraSettingsAreCorrect(false);

        Assert.Equal(before, (camera.CurrentCameraEffect, camera.CurrentCameraDirection));
        Assert.Equal((eCameraAvailability.STAY_OFF, eCameraShutdownSetting.TURNED_OFF), (camera.CameraAvailability, camera.ShutdownSetting));
        Assert.Equal(host.World.Time.Time, camera.TimeOfLastCameraInteraction);
        Assert.True(camera.TimeOfLastCameraInteraction > 0f);
    }
}
