using ZephParty.Core.App;
using ZephParty.Engine.Input;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Shell;

namespace ZephParty.Tests.Shell;

[Collection("Engine")]
public sealed class BackKeyTests
{
    private static void PressBack(ZephParty.Tests.Core.App.AppRun zRun)
    {
        zRun.Host.Input.PressKey(KeyCode.Escape);
        zRun.Host.Step();
        zRun.Host.Input.ReleaseKey(KeyCode.Escape);
        zRun.Host.Step(3);
    }

    [Fact]
    public void OnTheMainMenuTheKeySendsTheAppToTheBackgroundAndTheMenuStays()
    {
        using var run = ShellRun.AtMainMenu();
        var app = (HostAppControl)PlatformServices.App;
        var requests = ShellRun.RequestsDuring(run, () => PressBack(run));
        Assert.Equal(new[] { nameof(SendAppToBackgroundRequest) }, requests);
        Assert.Equal(1, app.MoveToBackgroundCalls);
        Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
    }

    [Fact]
    public void OnTheLegalScreenTheKeyTapsTheBarsBackButtonAndReturnsToTheMenu()
    {
        using var run = ShellRun.AtMainMenu();
        ShellRun.ChangeScreen(run, eGuiScreenType.LEGAL_INFO);
        var app = (HostAppControl)PlatformServices.App;
        var requests = ShellRun.RequestsDuring(run, () => PressBack(run));
        Assert.Contains("SoundPlayRequest", requests);
        Assert.DoesNotContain(nameof(SendAppToBackgroundRequest), requests);
        Assert.Equal(0, app.MoveToBackgroundCalls);
        run.Host.Step(5);
        Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
    }

    [Fact]
    public void WithTheTwoButtonPopupOpenTheKeyCancelsIt()
    {
        using var run = ShellRun.AtMainMenu();
        run.Hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildQuitPassPlayPopupConfig()));
        run.Host.Advance(0.5f);
        var requests = ShellRun.RequestsDuring(run, () => PressBack(run));
        Assert.Equal(new[] { nameof(GuiCloseOverlayRequest), "SoundPlayRequest" }, requests.Take(2));
        Assert.DoesNotContain(nameof(SendAppToBackgroundRequest), requests);
        run.Host.Step(3);
        Assert.False(ShellRun.Overlays(run).DoesOverlayStateExist(eGuiOverlayType.BINARY_POPUP));
    }

    [Fact]
    public void AScreenMidTransitionIgnoresTheKey()
    {
        using var run = ShellRun.AtMainMenu();
        var state = (TransitioningGuiScreenState)run.State.AppState.GuiState.CurrentScreen;
        ((IWritableTransitioningGuiScreenState)state).StartOutro(new TransitioningGuiScreenState.ScreenConstructionInfo());
        Assert.False(AndroidBackButtonWorker.IsBackButtonAvailable());
        ((IWritableTransitioningGuiScreenState)state).EndIntro();
        Assert.True(AndroidBackButtonWorker.IsBackButtonAvailable());
    }

    [Fact]
    public void ATargetIsListedOnceAndAHiddenOneHandsTheKeyBack()
    {
        using var run = ShellRun.AtMainMenu();
        var worker = AndroidBackButtonWorker.Instance!;
        var holder = new SceneObject("Holder", run.World);
        var target = holder.AddComponent<AndroidBackButtonView>();
        run.Host.Step();
        worker.RegisterButton(target);
        Assert.Equal(1, worker.ExistingButtons.Count(b => b == target));
        Assert.True(worker.IsThereAButtonAlreadyActive());
        holder.SetActive(false);
        Assert.False(worker.IsThereAButtonAlreadyActive());
        holder.DestroyImmediate();
        Assert.DoesNotContain(target, worker.ExistingButtons);
    }
}
