using System.Collections;
using System.Security.Cryptography;
using System.Text;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Telemetry;

/// <summary>
/// Posts one batch at a time to the telemetry service with a signed authorization header, and reports the outcome.
/// The request is polled once a frame by a routine of the owner component. Neither the secret nor the header is
/// ever logged.
/// </summary>
public class TelemetrySender
{
    public sealed class AlreadyActiveException : InvalidOperationException
    {
        public AlreadyActiveException() : base("TelemetrySender is Active! Wait until it finishes before trying to send") { }
    }

    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    private readonly Component m_routineOwner;
    #pragma warning restore IDE1006
    private WebRequest? request;

    public TelemetrySender(Component zRoutineOwner) => m_routineOwner = zRoutineOwner;

    public bool Active { get; private set; }
    public bool Error { get; private set; }
    public string ErrorString { get; private set; } = "";
    public int ResponseCode { get; private set; }

    public event Action? OnSendComplete;

    public string ApiKey => ProjectTelemetryConfig.apiKeySubmission;
    public string Secret => ProjectTelemetryConfig.secretSubmission;
    public string Url => ProjectTelemetryConfig.urlSubmission;
    public bool MasterBuild => true;

    /// <summary>Makes a request for the address; a test may hand in its own.</summary>
    public Func<string, WebRequest> RequestFactory { get; set; } = static zUrl => new WebRequest("POST", zUrl);

    public void Send(string zContent)
    {
        if (Active) throw new AlreadyActiveException();
        if (ProjectTelemetryConfig.logVerbose) Dbg.Log("o.*.o TelemetrySender.Send - " + zContent);
        Active = true;
        Error = false;
        m_routineOwner.StartRoutine(SendAndWaitForComplete(zContent));
    }

    private IEnumerator SendAndWaitForComplete(string zContent)
    {
        if (!ProjectTelemetryConfig.enabled)
        {
            Complete(false, "", 204);
            yield break;
        }
        var url = Url;
        if (!TelemetrySettings.IsAddressAllowed(url, TelemetrySettings.AllowLoopbackHttp))
        {
            // Counts as unreachable: the batch is kept and retried, nothing leaves the device.
            Complete(true, "Telemetry address refused (https only): " + url, -1);
            yield break;
        }
        var request = RequestFactory(url);
        request.SetRequestHeader("Authorization", GenerateAuthorization(ApiKey, "POST", ProjectTelemetryConfig.contentType,
            zContent, ProjectTelemetryConfig.schemaID, ProjectTelemetryConfig.gameID, Secret));
        request.SetRequestHeader("Content-Type", ProjectTelemetryConfig.contentType);
        request.SetRequestHeader("X-KVT-SCHEMA-ID", ProjectTelemetryConfig.schemaID);
        request.Body = new UTF8Encoding(false).GetBytes(zContent);
        this.request = request;
        request.Send();
        while (!request.IsDone) yield return null;
        this.request = null;
        int code = ParseResponseCode(request.StatusLine);
        // Redirects are not followed, so the signed batch never goes to an address it was not meant for.
        var error = request.Error ?? (code is >= 300 and < 400 ? "Redirect not followed: " + request.StatusLine : null);
        if (error == null)
        {
            if (ProjectTelemetryConfig.logVerbose) Dbg.Log("o.*.o TelemetrySender: success!");
            Complete(false, "", code);
        }
        else
        {
            if (ProjectTelemetryConfig.logVerbose) Dbg.Log("o.*.o TelemetrySender: ERROR - " + error);
            Complete(true, error, code);
        }
    }

    private void Complete(bool zError, string zErrorString, int zCode)
    {
        Error = zError;
        ErrorString = zErrorString;
        ResponseCode = zCode;
        Active = false;
        OnSendComplete?.Invoke();
    }

    /// <summary>-1 without a status line, -2 when it has fewer than two words, -3 when the second is not a number.</summary>
    public static int ParseResponseCode(string? zStatusLine)
    {
        if (zStatusLine == null) return -1;
        var words = zStatusLine.Split(' ');
        if (words.Length < 2) return -2;
        return int.TryParse(words[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var code)
            ? code : -3;
    }

    public int ParseResponseCode() => request == null ? ResponseCode : ParseResponseCode(request.StatusLine);

    public static string GenerateAuthorization(string zApiKey, string zMethod, string zContentType, string zContent,
        string zSchemaId, string zGameId, string zSecret)
    {
        var canonical = zMethod + "\n" + Md5Sum(zContent) + "\n" + zContentType + "\n" + zSchemaId + "\n" + "/games/" + zGameId + "/telemetry";
        return zApiKey + ":" + HmacSha1Encode(canonical, zSecret);
    }

    public static string Md5Sum(string zText) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(zText)));

    public static string HmacSha1Encode(string zInput, string zKey)
        => Convert.ToHexStringLower(HMACSHA1.HashData(Encoding.UTF8.GetBytes(zKey), Encoding.UTF8.GetBytes(zInput)));
}
