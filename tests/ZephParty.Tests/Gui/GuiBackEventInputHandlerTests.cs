using ZephParty.Camera;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Shell;
using ZephParty.Shell.Sound;

namespace ZephParty.Tests.Gui;

public sealed class GuiBackEventInputHandlerTests : IDisposable
{
    private readonly GuiFlowFixture m_gui = new();

    public void Dispose() => m_gui.Dispose();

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
        m_gui.Immediate(zScreen);
        m_gui.Requests.Clear();
        m_gui.Hub.HandleReceivedEvent(new GuiBackEventArgs());
        var sound = Assert.IsType<SoundPlayRequest>(m_gui.Requests[0]);
        Assert.Equal((SoundEvent.eSoundEvent)55, sound.Sound);
        Assert.Equal((0f, 0f, false), (sound.FadeDuration, sound.Delay, sound.UniquePlayback));
        Assert.Equal(zThen, string.Join(" ", m_gui.Requests.Skip(1).Select(r => r.GetType().Name)));
    }

    [Fact]
    public void BackFromASettledScreenStartsTheOutroTowardTheMainMenu()
    {
        m_gui.Bring(eGuiScreenType.LEGAL_INFO, eTransitionPhase.IN);
        m_gui.Hub.HandleReceivedEvent(new GuiBackEventArgs());
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, m_gui.Current.TransitionPhase);
        Assert.Equal(eGuiScreenType.INITIAL, m_gui.Current.ConstructionInfo!.screenType);
    }

    [Fact]
    public void ClearRequestEndsABlockingProcess()
    {
        m_gui.Hub.GuiController.RegisterBlockingAsyncProcess("UgcSocialShare");
        Assert.True(m_gui.State.HasBlockingAsyncProcesses);
        m_gui.Hub.ProcessRequest(new ClearGuiBlockingAsyncProcessRequest("UgcSocialShare"));
        Assert.False(m_gui.State.HasBlockingAsyncProcesses);
    }

    [Fact]
    public void DebugServerSetupMenuLetsTheCameraGo()
    {
        var camera = StateManager.Instance!.AppState.CameraState;
        ((IWritableCameraState)camera).CurrentCameraEffect = (eCameraEffect)1;
        ((IWritableCameraState)camera).CameraIntent = (eCameraIntent)1;
        m_gui.Hub.ProcessRequest(new GUIDebugServerSetupMenuRequest());
        Assert.Equal(eCameraEffect.NONE, camera.CurrentCameraEffect);
        Assert.Equal(eCameraIntent.NONE, camera.CameraIntent);
    }
}
