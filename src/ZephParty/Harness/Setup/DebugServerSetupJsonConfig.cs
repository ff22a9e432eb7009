using System.Globalization;
using ZephParty.Core.State;

namespace ZephParty.Harness.Setup;

/// <summary>The top record of the set-up file; its members keep the file's lower-case names.</summary>
public class DebugServerSetupJsonConfig : SaveableState
{
    public DebugServerSetupJsonConfig() { }

    public DebugServerSetupJsonConfig(DateTime zLocalTime, DebugConsoleConnectivitySetupViewConfig zViewConfig)
    {
        viewConfig = zViewConfig;
        lastModified = FormatLastModified(zLocalTime);
    }

    [SavedMember] public DebugConsoleConnectivitySetupViewConfig? viewConfig { get; set; }

    /// <summary>For people only; ignored when reading.</summary>
    [SavedMember] public string? lastModified { get; set; } = "";

    /// <summary>Day-month-year-hms, no leading zeros: 5 March 2018 09:04:07 gives "5-3-2018-947".</summary>
    public static string FormatLastModified(DateTime zTime)
        => string.Create(CultureInfo.InvariantCulture, $"{zTime.Day}-{zTime.Month}-{zTime.Year}-{zTime.Hour}{zTime.Minute}{zTime.Second}");
}
