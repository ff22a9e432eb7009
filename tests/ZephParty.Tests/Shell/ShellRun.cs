using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Shell;

/// <summary>The app launched on the headless host and walked to the main menu, with helpers to read what the
/// hub was asked to do from a point on.</summary>
internal static class ShellRun
{
    public static AppRun AtMainMenu()
    {
        var run = Launched();
        run.Host.Advance(1f);
        Assert.Equal(eGuiScreenType.INITIAL, Screen(run));
        return run;
    }

    /// <summary>A first launch whose player has already swiped through the intro slides.</summary>
    public static AppRun Launched() => AppRun.WithIntroSeen();

    public static eGuiScreenType Screen(AppRun zRun) => zRun.State.AppState.GuiState.CurrentScreen.ScreenType;

    public static GuiOverlayStateContainer Overlays(AppRun zRun) => zRun.State.AppState.GuiState.OverlayStateContainer;

    /// <summary>The names of the requests made while the action ran, without the ones every frame makes.</summary>
    public static List<string> RequestsDuring(AppRun zRun, Action zAction)
    {
        int from = zRun.Requests.Count;
        zAction();
        return zRun.Requests.Skip(from).Select(zR => zR.GetType().Name).Where(zN => !EVERY_FRAME.Contains(zN)).ToList();
    }

    private static readonly string[] EVERY_FRAME = { "CameraTickRequest", "UpdateBatteryTimerRequest" };

    public static List<Request> RequestObjectsDuring(AppRun zRun, Action zAction)
    {
        int from = zRun.Requests.Count;
        zAction();
        return zRun.Requests.Skip(from).ToList();
    }

    public static void ChangeScreen(AppRun zRun, eGuiScreenType zScreen)
    {
        zRun.Hub.ProcessRequest(new GuiChangeScreenRequest(zScreen, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
        zRun.Host.Advance(1f);
        Assert.Equal(zScreen, Screen(zRun));
    }
}
