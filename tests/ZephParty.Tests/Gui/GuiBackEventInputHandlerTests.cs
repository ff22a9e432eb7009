/*
 * Follows the back event from the hub to the requests it raises, and checks some neighbouring
 * requests for blocking processes and the camera. The fixture records requests in the order they
 * are registered, so the tests can check both which ones follow and in what sequence.
 */
using ZephParty.Camera;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Tests.Gui;

public sealed class GuiBackEventInputHandlerTests : IDisposable
{
    private readonly GuiFlowFixture gui = new();

    public void Dispose() => gui.Dispose();

    /// <summary>
    /// The empty cases play the sound and go nowhere. Most others return to the initial screen, but
    /// face detection first changes the camera's direction and shuts it down before changing
    /// screen, and pass-play ends its session before leaving.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenType.INITIAL, "")]
    [InlineData(eGuiScreenType.SORTING, "")]
    [InlineData(eGuiScreenType.PASS_PLAY_TEAM_SELECT, "")]
    [InlineData(eGuiScreenType.DEBUG_SERVER_SETUP, "GUIBackToInitialScreenRequest")]
    [InlineData(eGuiScreenType.CONNECTION_HELP, "GUIBackToInitialScreenRequest")]
    [InlineData(eGuiScreenType.CHOOSE_ZOLT, "GUIBackToInitialScreenRequest")]
    [InlineData(eGuiScreenType.MARKETING, "GUIBackToInitialScreenRequest")]
    [InlineData(eGuiScreenType.LEGAL_INFO, "GUIBackToInitialScreenRequest")]
    [InlineData(eGuiScreenType.WIFI_DIRECT, "GUIBackToInitialScreenRequest")]
    [InlineData(eGuiScreenType.AR_EFFECTS, "GUIBackToInitialScreenRequest")]
    [InlineData(eGuiScreenType.FACE_DETECTION_TEST, "CameraChangeFacingDirectionRequest CameraShutdownTurnOffRequest GuiChangeScreenRequest")]
    [InlineData(eGuiScreenType.PASS_PLAY_INITIAL, "PassPlayEndSessionRequest GUIBackToInitialScreenRequest")]
    public void BackPlaysTheSoundThenTheScreensWayBack(eGuiScreenType zScreen, string zThen)
    {
        gui.Immediate(zScreen);
        // Bringing up the screen is itself a request, so the list is emptied to leave the back
        // event's sound at index 0.
        gui.Requests.Clear();
        gui.Hub.HandleReceivedEvent(new GuiBackEventArgs());
        var sound = Assert.IsType<SoundPlayRequest>(gui.Requests[0]);
        Assert.Equal((SoundEvent.eSoundEvent)55, sound.Sound);
        Assert.Equal((0f, 0f, false), (sound.FadeDuration, sound.Delay, sound.UniquePlayback));
        Assert.Equal(zThen, string.Join(" ", gui.Requests.Skip(1).Select(zR => zR.GetType().Name)));
    }

    [Fact]
    public void BackFromASettledScreenStartsTheOutroTowardTheMainMenu()
    {
        // In phase IN an outro can start, so the old screen remains current while it animates out
        // and its ConstructionInfo names the destination.
        gui.Bring(eGuiScreenType.LEGAL_INFO, eTransitionPhase.IN);
        gui.Hub.HandleReceivedEvent(new GuiBackEventArgs());
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, gui.Current.TransitionPhase);
        Assert.Equal(eGuiScreenType.INITIAL, gui.Current.ConstructionInfo!.screenType);
    }

    [Fact]
    public void ClearRequestEndsABlockingProcess()
    {
        // Processes are tracked by name, so the clearing request must carry the same string.
        gui.Hub.GuiController.RegisterBlockingAsyncProcess("UgcSocialShare");
        Assert.True(gui.State.HasBlockingAsyncProcesses);
        gui.Hub.ProcessRequest(new ClearGuiBlockingAsyncProcessRequest("UgcSocialShare"));
        Assert.False(gui.State.HasBlockingAsyncProcesses);
    }

    [Fact]
    public void DebugServerSetupMenuLetsTheCameraGo()
    {
        // Effect and intent are first set to 1 through the writable interface, so that reading
        // NONE afterwards shows the request reset them.
        var camera = StateManager.Instance!.AppState.CameraState;
        ((IWritableCameraState)camera).CurrentCameraEffect = (eCameraEffect)1;
        ((IWritableCameraState)camera).CameraIntent = (eCameraIntent)1;
        gui.Hub.ProcessRequest(new GUIDebugServerSetupMenuRequest());
        Assert.Equal(eCameraEffect.NONE, camera.CurrentCameraEffect);
        Assert.Equal(eCameraIntent.NONE, camera.CameraIntent);
    }
}
