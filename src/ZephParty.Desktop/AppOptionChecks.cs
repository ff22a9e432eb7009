using System.Globalization;
using ZephParty.Core.App;
using ZephParty.Core.Localisation;
using ZephParty.Debug;
using ZephParty.Link.Transport;
using ZephParty.Party;
using ZephParty.Shell.Devices;

namespace ZephParty.Desktop;

/// <summary>
/// The app's own single-dash options (as on the phone) take what they can use and quietly skip the rest; at start
/// the program names each value they will skip, so a slip does not pass unseen. The run goes on either way.
/// </summary>
public static class AppOptionChecks
{
    /// <summary>One warning line for each app option on the command line whose value the app will not use.</summary>
    public static List<string> Warnings(IReadOnlyList<string> zArgs)
    {
        var warnings = new List<string>();
        for (int i = 0; i < zArgs.Count; i++)
        {
            if (FindOption(zArgs[i]) is not { pattern: eCmdArgPattern.DOUBLE } option) continue;
            if (i + 1 >= zArgs.Count)
            {
                warnings.Add(option.arg + " needs a value after it; it is ignored");
                break;
            }
            var value = zArgs[++i];
            if (Problem(option.type, value) is not { } problem) continue;
            // A slip that left the value out: the app takes the next option as the value.
            if (value.StartsWith("--", StringComparison.Ordinal) || FindOption(value) != null)
                warnings.Add(option.arg + " took the option after it, '" + value + "', as its value, which " + problem
                             + (value.StartsWith("--", StringComparison.Ordinal) ? " (" + value + " itself still applies)" : " (" + value + " itself is not applied)"));
            else warnings.Add(option.arg + " '" + value + "' " + problem);
        }
        return warnings;
    }

    private static CmdArg? FindOption(string zArg)
    {
        foreach (var option in CommandLineArgumentsHelper.argList)
            if (option.arg == zArg) return option;
        return null;
    }

    private static string? Problem(eCmdArgType zType, string zValue) => zType switch
    {
        eCmdArgType.IP_ADDRESS => zValue == "127.0.0.1" || IPUtil.IsIPAddressValid(zValue) ? null : "is not an IP address; it is ignored",
        eCmdArgType.DUMMY_PORTRAIT => int.TryParse(zValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
            ? null : "is not a whole number; it is ignored",
        eCmdArgType.AVATAR_CHOICE => PartyGameCharacterHelper.GetCharacterFromAvatarId(zValue) == ePlayerAvatarType.NONE
            ? "is not one of the app's avatars (" + string.Join(" ", PartyGameCharacterHelper.Characters.Select(static zC => zC.AvatarId)) + ")" : null,
        eCmdArgType.LOCALISATION => LocaleOf(zValue) == null
            ? "is not a language the app has, so US English is shown (codes: " + string.Join(" ", LocalisationCodes()) + ")" : null,
        _ => null,
    };

    /// <summary>The locale a "-localisation" value switches to, split as the app splits it; none for a language
    /// the app does not have (it then falls back to US English).</summary>
    private static LocaleCode? LocaleOf(string zCode)
    {
        DeviceInfoPlugin.ExtractLanguageCode(zCode, out var language, out var region);
        return LocalisationHelper.DetermineLocaleForLanguageCodeWithoutFallback(language, region, false);
    }

    /// <summary>A code for each language the app has, in the locale table's order: the locale's file name where
    /// that code selects it, else its culture name ("en-GB": a bare "en" is US English).</summary>
    public static IReadOnlyList<string> LocalisationCodes()
    {
        var codes = new List<string>();
        foreach (var locale in LocaleCodeTable.AllLocales)
        {
            if (LocalisationHelper.IsLocaleUnfinished(locale)) continue;
            foreach (var code in new[] { LocaleCodeTable.GetFileSuffix(locale), LocaleCodeTable.GetCultureName(locale) })
            {
                if (LocaleOf(code) != locale) continue;
                codes.Add(code);
                break;
            }
        }
        return codes;
    }
}
