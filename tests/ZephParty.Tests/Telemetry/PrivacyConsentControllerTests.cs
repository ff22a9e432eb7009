/*
 * Follows the consent controller from credentials to status and on to the web page, using the
 * requests that reach ConsentRig's service as evidence. Frame steps once and waits for the
 * answers, so tests use it to get past a stage; Host.StepOnce leaves a call in flight, so that its
 * start can be seen. On a first run one frame creates the credentials and the next asks for the
 * status, which is why many tests begin with two frames.
 */
using ZephParty.Telemetry.Privacy;
using Answer = ZephParty.Tests.Telemetry.StandInWebService.Answer;
using Status = ZephParty.Telemetry.Privacy.AppPrivacyPermissionController.ePrivacyPermissionStatus;

namespace ZephParty.Tests.Telemetry;

public sealed class PrivacyConsentControllerTests : IDisposable
{
    private readonly ConsentRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AFirstRunCreatesCredentialsAndAsksTheStatusAtTheNextStep()
    {
        rig.Frame();
        Assert.Equal(new[] { "/create" }, rig.Paths);
        Assert.True(AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved());
        var create = rig.Service.Calls[0];
        Assert.Contains("deviceId=", create.Query);
        Assert.Contains("appId=com.kryx.quorindo", create.Query);
        rig.Frame();
        Assert.Equal(new[] { "/create", "/status" }, rig.Paths);
        Assert.StartsWith("Basic ", rig.Service.Calls[1].Header("Authorization"));
        Assert.Equal(Status.ACCEPTED, rig.Controller.Status);
        Assert.True(rig.Api.HasPrivacyPermission());
    }

    [Fact]
    public void SavedCredentialsAskTheStatusOnTheSecondFrameWithoutCreating()
    {
        var saved = new Credentials("dev-9", "pw-9", true);
        // The rig has built its world but run no frame yet, so the controller finds these
        // credentials on its first step.
        AppPrivacyPermissionApiHelper.SavePlayerCredentials(saved.Username, saved.Password);
        rig.Frame();
        Assert.Empty(rig.Paths);
        rig.Frame();
        Assert.Equal(new[] { "/status" }, rig.Paths);
        // Basic authorisation is the Base64 form of name, colon and password, here taken as
        // Latin-1 bytes.
        Assert.Equal("Basic " + Convert.ToBase64String(System.Text.Encoding.Latin1.GetBytes("dev-9:pw-9")),
            rig.Service.Calls[0].Header("Authorization"));
    }

    [Theory]
    [InlineData(false, 5f)]
    [InlineData(true, 120f)]
    public void WhileUnknownTheStatusIsAskedEvery5sOrEvery120sAfterANetworkError(bool zNetworkError, float zWait)
    {
        var saved = new Credentials("dev-9", "pw-9", true);
        AppPrivacyPermissionApiHelper.SavePlayerCredentials(saved.Username, saved.Password);
        // A 500 answer leaves the status unknown but is not a network error; only the closed
        // service below, which cannot be reached, sets HasNetworkError.
        rig.Status = _ => new Answer(500);
        if (zNetworkError) rig.Service.Dispose();
        rig.Frame();
        // StepOnce is used because Frame would wait for the answer, and IsRetrievingStatus would
        // be false again before the check.
        rig.Host.StepOnce(1f / 60f);
        Assert.True(rig.Controller.IsRetrievingStatus);
        rig.Settle();
        Assert.Equal(zNetworkError, rig.Controller.HasNetworkError);
        // The wait is chosen when an attempt starts, from what the last one left: the attempt already due in 5 s
        // still goes, and only the gap after it grows.
        rig.Host.StepOnce(5.1f);
        Assert.True(rig.Controller.IsRetrievingStatus);
        rig.Settle();

        // The two steps bracket the wait: for 5 s nothing is sent at 4 s and a request is out by
        // 5.5 s; for 120 s the marks are 119 s and 120.5 s.
        rig.Host.StepOnce(zWait - 1f);
        Assert.False(rig.Controller.IsRetrievingStatus);
        rig.Host.StepOnce(1.5f);
        Assert.True(rig.Controller.IsRetrievingStatus);
        rig.Settle();
        Assert.Equal(Status.UNKNOWN, rig.Controller.Status);
    }

    /// <summary>
    /// An unlisted value such as 7 counts as declined and logs an error. A redirect means the
    /// player still has to be asked, and only the hidden-settings status takes the button away.
    /// </summary>
    [Theory]
    [InlineData("{\"AppDataPrivacy\":2}", null, Status.ACCEPTED_WITH_HIDDEN_SETTINGS, true, false)]
    [InlineData("{\"AppDataPrivacy\":1}", null, Status.ACCEPTED, true, true)]
    [InlineData("{\"AppDataPrivacy\":0}", null, Status.DECLINED, false, true)]
    [InlineData("{\"AppDataPrivacy\":7}", null, Status.DECLINED, false, true)]
    [InlineData("", "/show", Status.UNKNOWN_WITH_RESPONSE, false, true)]
    public void EachStatusAnswersTheGateAndThePrivacyButton(string zBody, string? zLocation, Status zStatus, bool zAllowed, bool zButton)
    {
        rig.Status = _ => zLocation != null ? new Answer(302, "", zLocation) : new Answer(200, zBody);
        rig.Frame();
        rig.Frame();
        Assert.Equal(zStatus, rig.Controller.Status);
        Assert.Equal(zAllowed, rig.Api.HasPrivacyPermission());
        Assert.Equal(zButton, rig.Api.ShouldDisplayPreferencesOption);
        Assert.Equal(zBody.Contains('7') ? 1 : 0, rig.ErrorsContaining("There's an App Data Privacy Value not accounted for: 7"));
    }

    [Fact]
    public void ComingBackFromTheBrowserEndsTheTaskAndAsksTheStatusAtOnce()
    {
        rig.Frame();
        rig.Frame();
        Assert.Equal(Status.ACCEPTED, rig.Controller.Status);
        // The page opens only once a token has come back, so the call must settle before the
        // browser is checked.
        rig.Api.ShowWebPageNow();
        rig.Settle();
        Assert.True(rig.Api.IsPrivacyPermissionWebViewOpen);
        var page = Assert.Single(rig.Browser.OpenedUrls);
        Assert.Equal(rig.Service.BaseUrl + "/show?returnUrl=quorindo%3A%2F%2Fmainmenu&token=tok-1", page);

        // The new answer has to be in place before the host resumes, because resuming sends the
        // status request straight away.
        rig.Status = _ => new Answer(200, "{\"AppDataPrivacy\":0}");
        rig.Host.SetPaused(true);
        Assert.True(rig.Api.IsPrivacyPermissionWebViewOpen);
        rig.Host.SetPaused(false);
        Assert.False(rig.Api.IsPrivacyPermissionWebViewOpen);
        // The earlier acceptance is dropped at once, so permission is withheld until the new
        // answer arrives.
        Assert.Equal(Status.UNKNOWN, rig.Controller.Status);
        Assert.False(rig.Api.HasPrivacyPermission());
        Assert.True(rig.Controller.IsRetrievingStatus);
        rig.Settle();
        Assert.Equal(Status.DECLINED, rig.Controller.Status);
    }

    [Fact]
    public void ATokenRefusedWithAnEmptyBodyDeletesTheCredentialsAndNewOnesAreMade()
    {
        // This 401 has no body. The body decides the outcome: the test below sends the same code
        // with an error record, and the credentials stay.
        rig.Token = _ => new Answer(401);
        rig.Frame();
        rig.Frame();
        rig.Api.ShowWebPageNow();
        rig.Settle();
        Assert.False(rig.Api.IsPrivacyPermissionWebViewOpen);
        Assert.Empty(rig.Browser.OpenedUrls);
        Assert.False(AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved());
        // Deleting the credentials leaves the known status alone, and the next ordinary frame
        // sends nothing new.
        Assert.Equal(Status.ACCEPTED, rig.Controller.Status);
        rig.Frame();
        Assert.Equal("/token", rig.Paths[^1]);
        // The next credentials attempt comes when the last one's deadline has passed.
        rig.Frame(121f);
        Assert.Equal("/create", rig.Paths[^1]);
        Assert.True(AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved());
        rig.Frame();
        Assert.Equal("/status", rig.Paths[^1]);
    }

    [Fact]
    public void ATokenRefusedWithAnErrorRecordDeletesNothing()
    {
        rig.Token = _ => new Answer(401, "{\"Code\":\"E\",\"Message\":\"no\"}");
        rig.Frame();
        rig.Frame();
        rig.Api.ShowWebPageNow();
        rig.Settle();
        Assert.True(AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved());
        Assert.False(rig.Api.IsPrivacyPermissionWebViewOpen);
    }
}
