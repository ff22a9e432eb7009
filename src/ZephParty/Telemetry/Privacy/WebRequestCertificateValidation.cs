using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace ZephParty.Telemetry.Privacy;

/// <summary>The server certificate check: a certificate is accepted exactly when the platform finds no fault in it.
/// The engine's web request already applies the platform's own check; this is the same rule, for any other client.</summary>
public static class WebRequestCertificateValidation
{
    public static RemoteCertificateValidationCallback Callback { get; } = RemoteCertificateValidationCallback;

    public static bool RemoteCertificateValidationCallback(object zSender, X509Certificate? zCertificate, X509Chain? zChain,
        SslPolicyErrors zPolicyErrors) => zPolicyErrors == SslPolicyErrors.None;
}
