using ZephParty.Telemetry.Privacy;
using Answer = ZephParty.Tests.Telemetry.StandInWebService.Answer;
using Status = ZephParty.Telemetry.Privacy.AppPrivacyPermissionController.ePrivacyPermissionStatus;

namespace ZephParty.Tests.Telemetry;

public sealed class PrivacyConsentControllerTests : IDisposable
{
    private readonly ConsentRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void AFirstRunCreatesCredentialsAndAsksTheStatusAtTheNextStep()
    {
        m_rig.Frame();
        Assert.Equal(new[] { "/create" }, m_rig.Paths);
        Assert.True(AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved());
        var create = m_rig.Service.Calls[0];
        Assert.Contains("deviceId=", create.Query);
        Assert.Contains("appId=com.kryx.quorindo", create.Query);
        m_rig.Frame();
        Assert.Equal(new[] { "/create", "/status" }, m_rig.Paths);
        Assert.StartsWith("Basic ", m_rig.Service.Calls[1].Header("Authorization"));
        Assert.Equal(Status.ACCEPTED, m_rig.Controller.Status);
        Assert.True(m_rig.Api.HasPrivacyPermission());
    }

    [Fact]
    public void SavedCredentialsAskTheStatusOnTheSecondFrameWithoutCreating()
    {
        var saved = new Credentials("dev-9", "pw-9", true);
        AppPrivacyPermissionApiHelper.SavePlayerCredentials(saved.Username, saved.Password);
        m_rig.Frame();
        Assert.Empty(m_rig.Paths);
        m_rig.Frame();
        Assert.Equal(new[] { "/status" }, m_rig.Paths);
        Assert.Equal("Basic " + Convert.ToBase64String(System.Text.Encoding.Latin1.GetBytes("dev-9:pw-9")),
            m_rig.Service.Calls[0].Header("Authorization"));
    }

    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 120f)]
    public void WhileUnknownTheStatusIsAskedEvery5sOrEvery120sAfterANetworkError(bool zNetworkError, float zWait)
    {
        var saved = new Credentials("dev-9", "pw-9", true);
        AppPrivacyPermissionApiHelper.SavePlayerCredentials(saved.Username, saved.Password);
        m_rig.Status = _ => new Answer(500);
        if (zNetworkError) m_rig.Service.Dispose();
        m_rig.Frame();
        m_rig.Host.StepOnce(1f / 60f);
        Assert.True(m_rig.Controller.IsRetrievingStatus);
        m_rig.Settle();
        Assert.Equal(zNetworkError, m_rig.Controller.HasNetworkError);
        // The wait is chosen when an attempt starts, from what the last one left: the attempt already due in 5 s
        // still goes, and only the gap after it grows.
        m_rig.Host.StepOnce(5.1f);
        Assert.True(m_rig.Controller.IsRetrievingStatus);
        m_rig.Settle();

        m_rig.Host.StepOnce(zWait - 1f);
        Assert.False(m_rig.Controller.IsRetrievingStatus);
        m_rig.Host.StepOnce(1.5f);
        Assert.True(m_rig.Controller.IsRetrievingStatus);
        m_rig.Settle();
        Assert.Equal(Status.UNKNOWN, m_rig.Controller.Status);
    }

    [Theory]
    [InlineData("{\"AppDataPrivacy\":2}", null, Status.ACCEPTED_WITH_HIDDEN_SETTINGS, true, false)]
    [InlineData("{\"AppDataPrivacy\":1}", null, Status.ACCEPTED, true, true)]
    [InlineData("{\"AppDataPrivacy\":0}", null, Status.DECLINED, false, true)]
    [InlineData("{\"AppDataPrivacy\":7}", null, Status.DECLINED, false, true)]
    [InlineData("", "/show", Status.UNKNOWN_WITH_RESPONSE, false, true)]
    public void EachStatusAnswersTheGateAndThePrivacyButton(string zBody, string? zLocation, Status zStatus, bool zAllowed, bool zButton)
    {
        m_rig.Status = _ => zLocation != null ? new Answer(302, "", zLocation) : new Answer(200, zBody);
        m_rig.Frame();
        m_rig.Frame();
        Assert.Equal(zStatus, m_rig.Controller.Status);
        Assert.Equal(zAllowed, m_rig.Api.HasPrivacyPermission());
        Assert.Equal(zButton, m_rig.Api.ShouldDisplayPreferencesOption);
        Assert.Equal(zBody.Contains('7') ? 1 : 0, m_rig.ErrorsContaining("There's an App Data Privacy Value not accounted for: 7"));
    }

    [Fact]
    public void ComingBackFromTheBrowserEndsTheTaskAndAsksTheStatusAtOnce()
    {
        m_rig.Frame();
        m_rig.Frame();
        Assert.Equal(Status.ACCEPTED, m_rig.Controller.Status);
        m_rig.Api.ShowWebPageNow();
        m_rig.Settle();
        Assert.True(m_rig.Api.IsPrivacyPermissionWebViewOpen);
        var page = Assert.Single(m_rig.Browser.OpenedUrls);
        Assert.Equal(m_rig.Service.BaseUrl + "/show?returnUrl=quorindo%3A%2F%2Fmainmenu&token=tok-1", page);

        m_rig.Status = _ => new Answer(200, "{\"AppDataPrivacy\":0}");
        m_rig.Host.SetPaused(true);
        Assert.True(m_rig.Api.IsPrivacyPermissionWebViewOpen);
        m_rig.Host.SetPaused(false);
        Assert.False(m_rig.Api.IsPrivacyPermissionWebViewOpen);
        Assert.Equal(Status.UNKNOWN, m_rig.Controller.Status);
        Assert.False(m_rig.Api.HasPrivacyPermission());
        Assert.True(m_rig.Controller.IsRetrievingStatus);
        m_rig.Settle();
        Assert.Equal(Status.DECLINED, m_rig.Controller.Status);
    }

    [Fact]
    public void ATokenRefusedWithAnEmptyBodyDeletesTheCredentialsAndNewOnesAreMade()
    {
        m_rig.Token = _ => new Answer(401);
        m_rig.Frame();
        m_rig.Frame();
        m_rig.Api.ShowWebPageNow();
        m_rig.Settle();
        Assert.False(m_rig.Api.IsPrivacyPermissionWebViewOpen);
        Assert.Empty(m_rig.Browser.OpenedUrls);
        Assert.False(AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved());
        Assert.Equal(Status.ACCEPTED, m_rig.Controller.Status);
        m_rig.Frame();
        Assert.Equal("/token", m_rig.Paths[^1]);
        // The next credentials attempt comes when the last one's deadline has passed.
        m_rig.Frame(121f);
        Assert.Equal("/create", m_rig.Paths[^1]);
        Assert.True(AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved());
        m_rig.Frame();
        Assert.Equal("/status", m_rig.Paths[^1]);
    }

    [Fact]
    public void ATokenRefusedWithAnErrorRecordDeletesNothing()
    {
        m_rig.Token = _ => new Answer(401, "{\"Code\":\"E\",\"Message\":\"no\"}");
        m_rig.Frame();
        m_rig.Frame();
        m_rig.Api.ShowWebPageNow();
        m_rig.Settle();
        Assert.True(AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved());
        Assert.False(m_rig.Api.IsPrivacyPermissionWebViewOpen);
    }
}
