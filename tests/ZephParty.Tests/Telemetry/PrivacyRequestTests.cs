/*
 * Drives the privacy web requests, the stored credentials and their key file against a loopback
 * HTTP service and a temporary folder. The constructor points process-wide state (preferences,
 * data path, privacy settings, current world, debug flag) at test values, and Dispose restores or
 * resets most of it. A test usually sets the answer field, passes a request to Run, which performs
 * it and steps the host until it completes, and then compares the result with what the service
 * recorded. Log lines are collected alongside, so refusals that only show up in the log can be
 * checked too.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using ZephParty.Core.Logging;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Telemetry.Privacy;
using Answer = ZephParty.Tests.Telemetry.StandInWebService.Answer;

namespace ZephParty.Tests.Telemetry;

public sealed class PrivacyRequestTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so the random name gives
    /// every run a folder of its own.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "zeph-privacy-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;
    private readonly List<(string Message, LogType Type)> log = new();
    private readonly Action<string, string, LogType> listener;
    /// <summary>
    /// These three initialisers run before the constructor body, so they capture the values that
    /// were in force before the constructor overwrites them; Dispose depends on that.
    /// </summary>
    private readonly bool wasDebug = Dbg.IsDebugBuild;
    private readonly IPreferenceStore oldPrefs = PlatformServices.Preferences;
    private readonly string oldData = PlatformServices.PersistentDataPath;
    private Func<StandInWebService.Call, Answer> answer = _ => new Answer(200, "{}");
    private readonly StandInWebService service;

    public PrivacyRequestTests()
    {
        Directory.CreateDirectory(dir);
        PlatformServices.PersistentDataPath = dir;
        PlatformServices.Preferences = FilePreferenceStore.InFolder(dir);
        // The lambda reads the answer field at each call instead of capturing its present value,
        // so a test can replace the handler after the service has started.
        service = new StandInWebService(zC => answer(zC));
        PrivacySettings.Reset();
        PrivacySettings.BaseUrl = service.BaseUrl;
        PrivacySettings.AllowLoopbackHttp = true;
        var world = new EngineWorld();
        EngineWorld.Current = world;
        host = new HeadlessHost(world);
        Dbg.SetDebugBuildForTests(true);
        // The lock is shared with Logged, because messages can be raised on threads other than the
        // test's and a List does not tolerate concurrent use.
        listener = (zM, _, zT) => { lock (log) log.Add((zM, zT)); };
        EngineLog.MessageReceived += listener;
    }

    public void Dispose()
    {
        // EngineLog is static, so without this the listener would go on collecting lines from
        // later tests and keep this instance alive.
        EngineLog.MessageReceived -= listener;
        Dbg.SetDebugBuildForTests(wasDebug);
        PrivacySettings.Reset();
        PlatformServices.Preferences = oldPrefs;
        PlatformServices.PersistentDataPath = oldData;
        service.Dispose();
        // Deleted last, once the preferences and data path no longer point into the folder and the
        // service has stopped.
        Directory.Delete(dir, true);
    }

    private bool Logged(string zText, LogType zType) { lock (log) return log.Exists(zL => zL.Type == zType && zL.Message.Contains(zText)); }

    /// <summary>Performs the request and steps frames until it completes (real loopback I/O).</summary>
    private T Run<T>(T zRequest) where T : ZephParty.Telemetry.Privacy.WebRequest
    {
        int completions = 0;
        // Registered before Perform, so a completion raised during the call itself would still be
        // counted.
        zRequest.OnComplete.RegisterListener(() => completions++);
        zRequest.Perform();
        var clock = Stopwatch.StartNew();
        // The deadline is real time because the I/O is real, while each step advances the host by
        // a fixed 1/60 s. Yielding gives the service's thread a chance to run.
        while (completions == 0 && clock.Elapsed < TimeSpan.FromSeconds(10)) { Thread.Yield(); host.StepOnce(1f / 60f); }
        // Fails with 0 after a timeout, and with 2 or more if one step raised the completion
        // repeatedly.
        Assert.Equal(1, completions);
        return zRequest;
    }

    private static GetTokenWebRequest Token() => new(new GetTokenAppPermInput(), "Basic dTpw");

    /// <summary>
    /// Columns are status, body, Location and expected result. The body weighs as much as the
    /// status: an empty 401 is an authorisation error, but a 401 with a JSON error object is an
    /// ERROR_RESPONSE, and 500 gives ERROR_RESPONSE with "{}" but FAILED when empty. A JSON object
    /// with a token of the wrong type is a parsing error, whereas an array or HTML is FAILED. The
    /// 302 row leaves the result null, although the request still completes.
    /// </summary>
    public static TheoryData<int, string, string?, eWebRequestResult?> Outcomes => new()
    {
        { 200, "{\"token\":\"abc\"}", null, eWebRequestResult.SUCCESS },
        { 401, "", null, eWebRequestResult.AUTHORISATION_ERROR },
        { 401, "{\"Code\":\"E1\",\"Message\":\"bad\"}", null, eWebRequestResult.ERROR_RESPONSE },
        { 500, "{}", null, eWebRequestResult.ERROR_RESPONSE },
        { 204, "", null, eWebRequestResult.FAILED },
        { 200, "", null, eWebRequestResult.FAILED },
        { 200, "<!DOCTYPE html><html></html>", null, eWebRequestResult.FAILED },
        { 200, "[1,2]", null, eWebRequestResult.FAILED },
        { 400, "", null, eWebRequestResult.FAILED },
        { 403, "", null, eWebRequestResult.FAILED },
        { 404, "", null, eWebRequestResult.FAILED },
        { 500, "", null, eWebRequestResult.FAILED },
        { 200, "{\"token\":5}", null, eWebRequestResult.ERROR_PARSING_RESPONSE },
        { 302, "", "/page", null },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void EachAnswerBecomesOneResult(int zCode, string zBody, string? zLocation, eWebRequestResult? zResult)
    {
        // The content type follows from the first character, so only the HTML row is sent as
        // text/html.
        answer = _ => new Answer(zCode, zBody, zLocation, zBody.StartsWith('<') ? "text/html" : "application/json");
        var request = Run(Token());
        Assert.Equal(zResult, request.Result);
        // One recorded call shows that neither the redirect nor the failing statuses lead to a
        // second request.
        Assert.Single(service.Calls);
        if (zResult == eWebRequestResult.SUCCESS) Assert.Equal("abc", request.ReceivedResponse!.token);
        // The length test leaves out the "{}" row, whose two characters carry no Code to compare.
        if (zResult == eWebRequestResult.ERROR_RESPONSE && zBody.Length > 2) Assert.Equal("E1", request.ReceivedErrorResponse!.Code);
    }

    [Fact]
    public void TheStatusCallsRedirectIsTheLocationNotFollowedAndCountsAsSuccess()
    {
        // Following the redirect would reach the 404 branch and add a second call, so both the
        // result and Assert.Single would expose it.
        answer = zC => zC.Path == "/status" ? new Answer(302, "", "/show?x=1") : new Answer(404);
        var request = Run(new RetrieveStatusAppPermWebRequest(new RetrieveStatusAppPermInput { returnUrl = "quorindo://mainmenu" }, "Basic dTpw"));
        // The same 302 that leaves a token request without a result is a success for this request
        // type.
        Assert.Equal(eWebRequestResult.SUCCESS, request.Result);
        Assert.True(request.IsRedirected);
        // The service sends the relative "/show?x=1"; the request has to report it resolved
        // against the base address.
        Assert.Equal(service.BaseUrl + "/show?x=1", request.RedirectURL);
        var call = Assert.Single(service.Calls);
        Assert.Equal("GET", call.Method);
        Assert.Equal("?returnUrl=quorindo%3A%2F%2Fmainmenu", call.Query);
        Assert.Equal("Basic dTpw", call.Header("Authorization"));
    }

    [Fact]
    public void TheStatusAnswerCarriesTheConsent()
    {
        // The same request type can also be answered directly: a 200 with a body fills
        // ReceivedResponse and leaves IsRedirected false.
        answer = _ => new Answer(200, "{\"AppDataPrivacy\":2}");
        var request = Run(new RetrieveStatusAppPermWebRequest(new RetrieveStatusAppPermInput { returnUrl = "r" }, "Basic x"));
        Assert.Equal(eWebRequestResult.SUCCESS, request.Result);
        Assert.False(request.IsRedirected);
        Assert.Equal(2, request.ReceivedResponse!.AppDataPrivacy);
    }

    [Fact]
    public void AnAbsentParameterKeepsItsSeparatorAndIsNotSent()
    {
        answer = _ => new Answer(200, "{\"deviceId\":\"dev\",\"password\":\"pw\"}");
        // countryCode is left unset on purpose; the other three parameters have values.
        var request = Run(new CreateAppPermWebRequest(new CreateAppPermInput { deviceId = "d 1", appId = "com.kryx.quorindo", language = "en" }));
        Assert.Equal(eWebRequestResult.SUCCESS, request.Result);
        var call = Assert.Single(service.Calls);
        Assert.Equal("POST", call.Method);
        Assert.Equal("/create", call.Path);
        // The missing countryCode leaves an empty slot, hence the "&&" between appId and language,
        // and the blank in "d 1" becomes %20. Code that drops the extra separator changes the
        // query this test fixes.
        Assert.Equal("?deviceId=d%201&appId=com.kryx.quorindo&&language=en", call.Query);
        Assert.Null(call.Header("Authorization"));
        Assert.True(Logged("countryCode", LogType.Warning));
    }

    /// <summary>
    /// The rows lack the password, lack the device id, or are a JSON null, which is valid JSON but
    /// yields no object.
    /// </summary>
    [Theory]
    [InlineData("{\"deviceId\":\"dev\"}")]
    [InlineData("{\"password\":\"pw\"}")]
    [InlineData("null")]
    public void ACreateAnswerWithoutDeviceIdOrPasswordIsAFailure(string zBody)
    {
        answer = _ => new Answer(200, zBody);
        var request = Run(new CreateAppPermWebRequest(new CreateAppPermInput { deviceId = "d", appId = "a", countryCode = "GB", language = "en" }));
        // Only the absence of success is fixed here, so the three rows are free to end in
        // different failure results.
        Assert.NotEqual(eWebRequestResult.SUCCESS, request.Result);
        Assert.Null(request.ReceivedResponse);
    }

    /// <summary>
    /// Combines a GET verb with a JSON payload, a pair the sender must not transmit. Its parser
    /// accepts any text, so the default "{}" answer ends in success and the test can look at the
    /// body alone.
    /// </summary>
    private sealed class GetWithBody : AppPermWebRequest
    {
        public override string GetUrlSuffix() => "status";
        public override eWebRequestHttpVerb HttpVerb => eWebRequestHttpVerb.GET;
        public override JsonConvertiblePayload? JsonPayloadData => new ErrorResponse { Message = "x" };
        public override bool TryParseAndStoreExpectedResponse(string zJson, IReadOnlyDictionary<string, string> zHeaders, out string zParseError)
        { zParseError = ""; return true; }
    }

    [Fact]
    public void AJsonBodyOnAGetIsLoggedAndNotSent()
    {
        var request = Run(new GetWithBody());
        Assert.Equal(eWebRequestResult.SUCCESS, request.Result);
        Assert.Equal("", Assert.Single(service.Calls).Body);
        Assert.True(Logged("Request has a jsonpayload object but is not allowed to send it", LogType.Error));
    }

    [Fact]
    public void PerformingARequestTwiceSendsItOnce()
    {
        var request = Run(Token());
        int completions = 0;
        // Added after the first run has completed, so the count covers only what the second
        // Perform causes.
        request.OnComplete.RegisterListener(() => completions++);
        request.Perform();
        // Three frames give a wrongly repeated request time to start or complete before the
        // checks.
        host.Step(3);
        Assert.Equal(0, completions);
        Assert.Single(service.Calls);
        Assert.True(Logged("Attempt to send a web request that has already been sent", LogType.Error));
    }

    [Fact]
    public void AnUnreachableServiceIsANetworkErrorAndPlainHttpElsewhereIsRefused()
    {
        // Closing the listener leaves BaseUrl pointing at a port where nothing answers, which
        // gives NETWORK_ERROR. The second Dispose at the end of the test is harmless because the
        // service tolerates it.
        service.Dispose();
        Assert.Equal(eWebRequestResult.NETWORK_ERROR, Run(Token()).Result);
        // The address is unchanged, but with loopback HTTP disallowed the result becomes FAILED
        // instead of NETWORK_ERROR, with a log line naming the https rule.
        PrivacySettings.AllowLoopbackHttp = false;
        Assert.Equal(eWebRequestResult.FAILED, Run(Token()).Result);
        Assert.True(Logged("https only", LogType.Error));
    }

    [Theory]
    [InlineData("user", "pass", "user:pass")]
    [InlineData("user", "", "user:")]
    [InlineData("Zoë", "p", "Zoë:p")]
    public void TheBasicHeaderEncodesUserColonPasswordAsLatin1(string zUser, string zPassword, string zPair)
    {
        // The true argument marks the two texts as plain, so they are encrypted here and decrypted
        // again when the header is built.
        var header = AppPrivacyPermissionApiHelper.BuildAuthorisationHeader(new Credentials(zUser, zPassword, true));
        // The row with "ë" tells the encodings apart: "Zoë:p" is five bytes in Latin-1 but six in
        // UTF-8, so the Base64 text would differ. An empty password still keeps the colon.
        Assert.Equal("Basic " + Convert.ToBase64String(Encoding.Latin1.GetBytes(zPair)), header);
    }

    [Theory]
    [InlineData("abc-DEF_123", "abc-DEF_123")]
    [InlineData("a&b=c", "a%26b%3Dc")]
    public void ThePageAddressEndsWithTheToken(string zToken, string zEnd)
    {
        var address = AppPermApiConstants.PreferencesPageAddress(zToken);
        // The token is escaped, since a raw "a&b=c" would end the token at "a" and start another
        // parameter.
        Assert.Equal(service.BaseUrl + "/show?returnUrl=quorindo%3A%2F%2Fmainmenu&token=" + zEnd, address);
    }

    /// <summary>
    /// Lists the names inside every object-valued property of the preference file, sorted so that
    /// callers can compare against a fixed order. Save comes first because the file, not the
    /// in-memory store, is examined; a missing file counts as no keys.
    /// </summary>
    private string[] PreferenceKeys()
    {
        PlatformServices.Preferences.Save();
        var path = Path.Combine(dir, FilePreferenceStore.FILE_NAME);
        if (!File.Exists(path)) return Array.Empty<string>();
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.EnumerateObject().Where(zP => zP.Value.ValueKind == JsonValueKind.Object)
            .SelectMany(zP => zP.Value.EnumerateObject().Select(zE => zE.Name)).OrderBy(zN => zN).ToArray();
    }

    [Fact]
    public void SavedCredentialsAreTwoCiphertextsWithTheKeyInTheOwnerOnlyKeyFile()
    {
        var credentials = new Credentials("device-1", "secret-pw", true);
        AppPrivacyPermissionApiHelper.SavePlayerCredentials(credentials.Username, credentials.Password);

        // Exactly these two names may appear, which also proves that no encryption key or vector
        // was written next to the ciphertexts.
        Assert.Equal(new[] { "QOR_PRIVACY_API_PASSWORD", "QOR_PRIVACY_API_USERNAME" }, PreferenceKeys());
        Assert.True(AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved());
        Assert.DoesNotContain("secret-pw", File.ReadAllText(Path.Combine(dir, FilePreferenceStore.FILE_NAME)));
        // Read and write for the owner and nothing for group or others. This check needs a Unix
        // platform, as File.GetUnixFileMode throws on Windows.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SecureKeyStore.FilePath));
        // The false argument says the texts are already encrypted, so they are taken as they are
        // and decrypted through the stored key.
        var loaded = new Credentials(AppPrivacyPermissionApiHelper.GetPlayerUsernameCredential(), AppPrivacyPermissionApiHelper.GetPlayerPasswordCredential(), false);
        Assert.Equal("device-1", loaded.DecryptedUsername);
        Assert.Equal("secret-pw", loaded.DecryptedPassword);

        var again = new Credentials("device-1", "secret-pw", true);
        // Encrypting the same name twice gives different ciphertexts, so stored values cannot be
        // compared to find out whether two users are equal.
        Assert.NotEqual(credentials.Username, again.Username);

        AppPrivacyPermissionApiHelper.ClearPlayerCredentials();
        Assert.False(AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved());
        // Clearing removes the two ciphertexts but leaves the encryption key in the key store.
        Assert.NotNull(SecureKeyStore.Get(Credentials.CREDENTIALS_ENCRYPTION_KEY));
    }

    [Fact]
    public void AKeyKeptInThePreferencesByAnEarlierInstallIsReadOnceAndMoved()
    {
        var key = new byte[32];
        var vector = new byte[16];
        key[0] = 7;
        vector[0] = 9;
        var prefs = PlatformServices.Preferences;
        prefs.SetString(Credentials.CREDENTIALS_ENCRYPTION_KEY, Convert.ToBase64String(key));
        prefs.SetString(Credentials.CREDENTIALS_IV_KEY, Convert.ToBase64String(vector));
        // Encrypted with the very key and vector placed in the preferences, so decryption succeeds
        // only if those are found.
        var credentials = new Credentials(PrivacyApiHelper.Encrypt("old-user", key, vector), PrivacyApiHelper.Encrypt("old-pw", key, vector), false);

        Assert.Equal("old-user", credentials.DecryptedUsername);
        // Checked after the first decryption, by which time both entries must have left the
        // preferences and the key must be in the key store.
        Assert.False(prefs.HasKey(Credentials.CREDENTIALS_ENCRYPTION_KEY));
        Assert.False(prefs.HasKey(Credentials.CREDENTIALS_IV_KEY));
        Assert.Equal(key, SecureKeyStore.Get(Credentials.CREDENTIALS_ENCRYPTION_KEY));
        // The preference entries are gone by now, so this second decryption has to work from the
        // moved key.
        Assert.Equal("old-pw", credentials.DecryptedPassword);
    }

    /// <summary>
    /// One row is not JSON at all; the other is well-formed but holds values too short to serve as
    /// a key.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"QOR2_Credentials_Encryption_Key\":\"AAAA\",\"QOR2_Credentials_IV_Key\":\"AAAA\"}")]
    public void CredentialsWhoseKeyFileIsDamagedCountAsAbsent(string zKeyFile)
    {
        var credentials = new Credentials("device-1", "pw", true);
        // The credentials were encrypted while the key file was still intact, so only the
        // decryption meets the damage. It must end in a null header, not an exception.
        File.WriteAllText(SecureKeyStore.FilePath, zKeyFile);
        Assert.Null(AppPrivacyPermissionApiHelper.BuildAuthorisationHeader(credentials));
    }

    [Fact]
    public void ADamagedKeyFileIsKeptAsideBeforeTheNextSaveWritesANewOne()
    {
        // The JSON is cut off before its closing brace, so it cannot be parsed.
        File.WriteAllText(SecureKeyStore.FilePath, "{\"QOR2_Credentials_Encryption_Key\": 7");
        Assert.Null(SecureKeyStore.Get(Credentials.CREDENTIALS_ENCRYPTION_KEY));
        // Reading alone yields null; this write is what replaces the file, and the damaged text
        // must first be kept under the same path plus the suffix.
        SecureKeyStore.Set(Credentials.CREDENTIALS_IV_KEY, new byte[] { 1, 2 });

        Assert.Equal("{\"QOR2_Credentials_Encryption_Key\": 7", File.ReadAllText(SecureKeyStore.FilePath + CorruptFileKeeper.SUFFIX));
        Assert.Equal(new byte[] { 1, 2 }, SecureKeyStore.Get(Credentials.CREDENTIALS_IV_KEY));
    }
}
