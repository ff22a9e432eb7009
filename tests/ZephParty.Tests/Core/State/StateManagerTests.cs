/*
 * Drives the state owner, run.State, inside a whole app run: what a rebuild renews, when the
 * server state exists, how a new camera state starts, and what happens when an app state is
 * restored. Each test makes its own AppRun and disposes of it, so no state passes between tests.
 * The tests act through the owner's methods or through a request given to run.Hub, then look at
 * the states or at the order of requests in run.Log. Those that send a request or restore a state
 * first take one host step.
 */
using ZephParty.Camera;
using ZephParty.Core.App;
using ZephParty.Gui.Framework;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Core.State;

public sealed class StateManagerTests
{
    [Fact]
    public void ARepeatedBuildRenewsOnlyTheConnectivityAndQuestionStates()
    {
        using var run = new AppRun();
        var s = run.State;
        // The references are taken before the rebuild, because the checks below compare identity,
        // not content.
        var (app, telemetry, permissions) = (s.AppState, s.AppTelemetryState, s.PermissionsState);
        var (console, questions) = (s.ConsoleConnectivityState, s.QuestionResourcesState);

        s.BuildStates();

        Assert.Same(app, s.AppState);
        Assert.Same(telemetry, s.AppTelemetryState);
        Assert.Same(permissions, s.PermissionsState);
        Assert.NotSame(console, s.ConsoleConnectivityState);
        Assert.NotSame(questions, s.QuestionResourcesState);
    }

    [Fact]
    public void OnceTheStateOwnerIsGoneNoGuiStateIsFoundAndAskingForOneFailsClearly()
    {
        using var run = new AppRun();
        Assert.Same(run.State.AppState.GuiState, GuiController.TryCurrentAppGuiState());
        // As the app quits: a view switched off then still raises its input events, which find no GUI state.
        run.State.SceneObject.Destroy();
        run.Host.Step();
        // Looked up only after a host step has followed Destroy. The two lookups differ by design:
        // the Try form gives null, which a late input event can ignore, while the other throws.
        Assert.Null(GuiController.TryCurrentAppGuiState());
        Assert.Throws<InvalidOperationException>(() => GuiController.CurrentAppGuiState());
    }

    [Fact]
    public void TheServerStateExistsOnlyBetweenCreateAndDestroy()
    {
        using var run = new AppRun();
        // Null is the sign that no server state exists, both before the create and after the
        // destroy.
        Assert.Null(run.State.StandalonePartyGameServerState);
        run.State.CreateStandalonePartyGameServerState();
        Assert.NotNull(run.State.WritableStandalonePartyGameServerState);
        run.State.DestroyStandalonePartyGameServerState();
        Assert.Null(run.State.StandalonePartyGameServerState);
    }

    [Fact]
    public void ANewAppStateStartsWithTheCameraOffAndFrontFacing()
    {
        using var run = new AppRun();
        var camera = run.State.AppState.CameraState;
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, camera.CurrentCameraDirection);
        Assert.Equal(eCameraAvailability.STAY_OFF, camera.CameraAvailability);
        Assert.Equal(eCameraShutdownSetting.ON_CAN_TIMEOUT, camera.ShutdownSetting);
        // This is float.MinValue, the lowest finite float, so no real capture time can come before
        // it.
        Assert.Equal(-3.4028235e38f, camera.TimeOfLastPhotoCapture);
        Assert.False(camera.CameraIsOn);
        Assert.Equal("", run.State.AppState.AppImageContainerState.OutgoingPlayerPortrait.TextureId);
    }

    /// <summary>
    /// Both rows start from MIRROR and UGC. With false they stay; with true both go back to NONE.
    /// </summary>
    [Theory]
    [InlineData(false, eCameraEffect.MIRROR, eCameraIntent.UGC)]
    [InlineData(true, eCameraEffect.NONE, eCameraIntent.NONE)]
    public void PostLoadClearsTheCameraOnlyAfterAPartyGame(bool zInGame, eCameraEffect zEffect, eCameraIntent zIntent)
    {
        using var run = new AppRun();
        run.Host.Step();
        var camera = run.State.AppState.WritableCameraState;
        // Values other than NONE, so that a reset can be told from no change.
        camera.CurrentCameraEffect = eCameraEffect.MIRROR;
        camera.CameraIntent = eCameraIntent.UGC;

        run.Hub.ProcessRequest(new PostLoadAppRequest(zInGame));

        Assert.Equal(zEffect, run.State.AppState.CameraState.CurrentCameraEffect);
        Assert.Equal(zIntent, run.State.AppState.CameraState.CameraIntent);
    }

    [Fact]
    public void ARestoredMainMenuStartsAgainWithTheOptionsAndWithoutPopups()
    {
        using var run = new AppRun();
        run.Host.Step();
        var restored = run.State.AppState;
        var initial = (TransitioningGuiScreenState)GuiScreenStateFactory.Build(eGuiScreenType.INITIAL, null)!;
        // The screen is already past its intro, so the intro request expected below can only come
        // from the restore starting it again.
        initial.EndIntro();
        ((IWritableGuiState)restored.GuiState).CurrentScreen = initial;
        // Drops what start-up logged, so the list below holds the restore's entries alone.
        run.Log.Clear();

        run.State.SetAppState(restored);

        // The whole log is compared, so order and number both count: post-load first, then the
        // intro, the overlay set-up and five overlay closes.
        Assert.Equal(new[]
        {
            "R:PostLoadAppRequest", "R:GUIStartIntroTransitionRequest", "R:GuiForceOverlayInitialiseRequest",
            "R:GuiCloseOverlayRequest", "R:GuiCloseOverlayRequest", "R:GuiCloseOverlayRequest", "R:GuiCloseOverlayRequest",
            "R:GuiCloseOverlayRequest",
        }, run.Log);
        // The closes must not take the options overlay state away.
        Assert.True(restored.GuiState.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.OPTIONS));
    }

    [Fact]
    public void ARestoredScreenThatCannotComeBackGivesAFreshStartScreen()
    {
        using var run = new AppRun();
        run.Host.Step();
        var restored = run.State.AppState;
        var oldGui = restored.GuiState;
        ((IWritableGuiState)oldGui).CurrentScreen = GuiScreenStateFactory.Build(eGuiScreenType.JOINED_GAME, null)!;

        run.State.SetAppState(restored);

        // The app state object stays and only its GuiState is replaced, here by one that begins at
        // STARTUP, since JOINED_GAME is not brought back.
        Assert.NotSame(oldGui, restored.GuiState);
        Assert.Equal(eGuiScreenType.STARTUP, restored.GuiState.CurrentScreen.ScreenType);
        // Null is accepted and changes nothing: the current app state stays in place.
        run.State.SetAppState(null);
        Assert.Same(restored, run.State.AppState);
    }
}
