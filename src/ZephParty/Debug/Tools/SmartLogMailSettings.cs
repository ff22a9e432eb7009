namespace ZephParty.Debug.Tools;

/// <summary>Where the debug log mail sender would deliver: no server or account is built in, so an unconfigured
/// sender refuses to send. The password is never part of any text this class gives out.</summary>
public sealed class SmartLogMailSettings
{
    public const int DEFAULT_PORT = 587;
    public const int DEFAULT_TIMEOUT_MS = 3000;

    public string Host { get; set; } = "";
    public string AccountName { get; set; } = "";
    public string AccountPassword { get; set; } = "";
    public int Port { get; set; } = DEFAULT_PORT;
    public int TimeoutMs { get; set; } = DEFAULT_TIMEOUT_MS;
    public bool EnableSsl { get; set; } = true;

    public bool IsConfigured => Host.Length > 0 && AccountName.Length > 0;

    public override string ToString() => $"{AccountName}@{Host}:{Port} ssl={EnableSsl}";
}
