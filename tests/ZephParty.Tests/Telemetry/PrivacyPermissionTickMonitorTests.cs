using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Shell.Devices;
using ZephParty.Tests.Core.App;
using Answer = ZephParty.Tests.Telemetry.StandInWebService.Answer;

namespace ZephParty.Tests.Telemetry;

/// <summary>The consent page opening by itself on the first stay on the main menu, in the whole app.</summary>
public sealed class PrivacyPermissionTickMonitorTests : IDisposable
{
    private readonly ConsentRig m_rig = new(zStartWorld: false);
    private readonly AppRun m_run = AppRun.WithIntroSeen();

    public PrivacyPermissionTickMonitorTests()
    {
        PlatformServices.App = m_rig.Browser;
        m_rig.Status = _ => new Answer(302, "", "/show");
    }

    public void Dispose()
    {
        m_run.Dispose();
        m_rig.Dispose();
    }

    private bool m_allowed = true;

    // The desktop's own permission flow allows the camera at start; the wanted answer is put back before each frame.
    private void AllowCamera(bool zAllowed) => m_allowed = zAllowed;

    private void Frame(float zDelta)
    {
        ((IWritablePermissionsState)m_run.State.PermissionsState).SetPermissionState(eAppPermissionType.CAMERA,
            m_allowed ? eAppPermissionState.ALLOWED : eAppPermissionState.DENIED);
        m_rig.Frame(zDelta, m_run.Host);
    }

    private bool OnMainMenu => m_run.State.AppState.GuiState.CurrentScreen?.ScreenType == eGuiScreenType.INITIAL;

    private void Seconds(float zSeconds)
    {
        for (float t = 0; t < zSeconds; t += 0.1f) Frame(0.1f);
    }

    private void UntilMainMenu()
    {
        for (int i = 0; i < 200 && !OnMainMenu; i++) Frame(0.05f);
        Assert.True(OnMainMenu);
    }

    [Fact]
    public void ThePageOpensOnceThreeQuartersOfASecondAfterThePlayerMustBeAskedOnTheFirstMainMenuStay()
    {
        AllowCamera(true);
        UntilMainMenu();
        Assert.True(ZephParty.Telemetry.AppPrivacyPermissionApi.Instance!.NeedsToAskUserPermission());
        Seconds(0.5f);
        Assert.Empty(m_rig.Browser.OpenedUrls);
        Seconds(0.5f);
        var page = Assert.Single(m_rig.Browser.OpenedUrls);
        Assert.Contains("/show?returnUrl=quorindo%3A%2F%2Fmainmenu&token=tok-1", page);
        Seconds(10f);
        Assert.Single(m_rig.Browser.OpenedUrls);
    }

    [Fact]
    public void ANeedToAskThatComesAfterFiveSecondsOnTheMainMenuOpensNothing()
    {
        AllowCamera(true);
        m_rig.Status = _ => new Answer(500);
        UntilMainMenu();
        Seconds(5.5f);
        m_rig.Status = _ => new Answer(302, "", "/show");
        Seconds(6f);
        Assert.True(ZephParty.Telemetry.AppPrivacyPermissionApi.Instance!.NeedsToAskUserPermission());
        Assert.Empty(m_rig.Browser.OpenedUrls);
    }

    [Fact]
    public void WithoutTheCameraPermissionThePageNeverOpensByItself()
    {
        AllowCamera(false);
        UntilMainMenu();
        Seconds(3f);
        Assert.Empty(m_rig.Browser.OpenedUrls);
    }
}
