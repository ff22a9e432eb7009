/*
 * Watches for the consent page opening without a click while the whole app runs. ConsentRig
 * supplies the web service and the recorded browser but no world, and AppRun supplies the app.
 * Each frame first sets the camera permission again, then steps the app's host through the rig,
 * which waits for the consent calls to be answered. The default status answer here is a redirect,
 * meaning the player must be asked.
 */
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Shell.Devices;
using ZephParty.Tests.Core.App;
using Answer = ZephParty.Tests.Telemetry.StandInWebService.Answer;

namespace ZephParty.Tests.Telemetry;

/// <summary>The consent page opening by itself on the first stay on the main menu, in the whole app.</summary>
public sealed class PrivacyPermissionTickMonitorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in written order, so the rig's settings and services are in place
    /// before the app starts on the next line.
    /// </summary>
    private readonly ConsentRig rig = new(zStartWorld: false);
    private readonly AppRun run = AppRun.WithIntroSeen();

    public PrivacyPermissionTickMonitorTests()
    {
        // The rig set this before the app run was built; setting it again makes sure opened pages
        // land in its recorder.
        PlatformServices.App = rig.Browser;
        rig.Status = _ => new Answer(302, "", "/show");
    }

    public void Dispose()
    {
        // The app closes first, while the service and the temporary folder it uses still exist.
        run.Dispose();
        rig.Dispose();
    }

    private bool allowed = true;

    // The desktop's own permission flow allows the camera at start; the wanted answer is put back before each frame.
    private void AllowCamera(bool zAllowed) => allowed = zAllowed;

    private void Frame(float zDelta)
    {
        ((IWritablePermissionsState)run.State.PermissionsState).SetPermissionState(eAppPermissionType.CAMERA,
            allowed ? eAppPermissionState.ALLOWED : eAppPermissionState.DENIED);
        rig.Frame(zDelta, run.Host);
    }

    private bool OnMainMenu => run.State.AppState.GuiState.CurrentScreen?.ScreenType == eGuiScreenType.INITIAL;

    private void Seconds(float zSeconds)
    {
        // Time passes in whole 0.1 s frames, so a remainder is rounded up to a full frame.
        for (float t = 0; t < zSeconds; t += 0.1f) Frame(0.1f);
    }

    private void UntilMainMenu()
    {
        // Gives up after 200 frames, 10 s of simulated time, and lets the assertion report it.
        for (int i = 0; i < 200 && !OnMainMenu; i++) Frame(0.05f);
        Assert.True(OnMainMenu);
    }

    [Fact]
    public void ThePageOpensOnceThreeQuartersOfASecondAfterThePlayerMustBeAskedOnTheFirstMainMenuStay()
    {
        AllowCamera(true);
        UntilMainMenu();
        Assert.True(ZephParty.Telemetry.AppPrivacyPermissionApi.Instance!.NeedsToAskUserPermission());
        // Nothing at 0.5 s and one page by 1 s bracket the delay of 0.75 s; ten more seconds must
        // not bring a second page.
        Seconds(0.5f);
        Assert.Empty(rig.Browser.OpenedUrls);
        Seconds(0.5f);
        var page = Assert.Single(rig.Browser.OpenedUrls);
        Assert.Contains("/show?returnUrl=quorindo%3A%2F%2Fmainmenu&token=tok-1", page);
        Seconds(10f);
        Assert.Single(rig.Browser.OpenedUrls);
    }

    [Fact]
    public void ANeedToAskThatComesAfterFiveSecondsOnTheMainMenuOpensNothing()
    {
        AllowCamera(true);
        // A 500 gives no verdict, so there is no need to ask yet. After 5.5 s the service starts
        // to redirect, and as the status is retried every 5 s, the next 6 s include a request that
        // learns of it, too late for the page.
        rig.Status = _ => new Answer(500);
        UntilMainMenu();
        Seconds(5.5f);
        rig.Status = _ => new Answer(302, "", "/show");
        Seconds(6f);
        Assert.True(ZephParty.Telemetry.AppPrivacyPermissionApi.Instance!.NeedsToAskUserPermission());
        Assert.Empty(rig.Browser.OpenedUrls);
    }

    [Fact]
    public void WithoutTheCameraPermissionThePageNeverOpensByItself()
    {
        AllowCamera(false);
        UntilMainMenu();
        // Three seconds is well past the usual delay, and the service still redirects, so the
        // denied camera is what holds the page back.
        Seconds(3f);
        Assert.Empty(rig.Browser.OpenedUrls);
    }
}
