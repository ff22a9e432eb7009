using System.Text;
using ZephParty.Core.App;
using ZephParty.Camera.Capture;
using ZephParty.Debug;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Link;
using ZephParty.Scenes.Developer;
using ZephParty.Shell.Devices;
using ZephParty.Shell.MainMenu;

namespace ZephParty.Desktop;

/// <summary>
/// Every "--" option of the program, each declared beside the feature that reads it. The help text is made from
/// this list, and a "--" option the list does not hold stops the program with the nearest known name, so a typing
/// slip is never silently ignored. The app's single-dash options (as on the phone) are the app's own.
/// </summary>
public static class ProgramOptions
{
    public static readonly IReadOnlyList<ProgramOption> ALL = new[]
    {
        DesktopOptions.DEVICE, DesktopOptions.FRAMES, DesktopOptions.SCREENSHOT, DesktopOptions.HEADLESS,
        PersistentDataFolder.PROGRAM_OPTION, DesktopOptions.MULTISAMPLE, DesktopOptions.HELP, DesktopOptions.VERSION,
        GuiGallery.PROGRAM_OPTION, GuiVisualsGallery.PROGRAM_OPTION, DeveloperToolsGallery.PROGRAM_OPTION,
        CameraCapturePackages.VIRTUAL_CAMERA_PROGRAM_OPTION, CameraFeedGallery.PROGRAM_OPTION,
        MainMenuScreenView.AR_BUTTON_PROGRAM_OPTION, DevicePermissionsPlugin.DUMMY_PROGRAM_OPTION,
        DesktopZoltDiscoveryPlugin.CONSOLE_PROGRAM_OPTION,
        DesktopWifiSettings.IP_PROGRAM_OPTION, DesktopWifiSettings.SSID_PROGRAM_OPTION,
        DesktopWifiSettings.BSSID_PROGRAM_OPTION, DesktopWifiSettings.OFFLINE_PROGRAM_OPTION,
        DeepLinkPluginDesktop.LINK_PROGRAM_OPTION,
        PartyScreensPreview.PROGRAM_OPTION, PassPlayScreensPreview.PROGRAM_OPTION,
        PassPlaySharePreview.PHOTO_PROGRAM_OPTION, PassPlaySharePreview.SHARE_PROGRAM_OPTION,
    };

    public const string USAGE = "usage: ZephParty.Desktop [options]";

    private const int USAGE_COLUMN = 30;
    private const int HELP_WIDTH = 112;

    /// <summary>The help: one line an option, then the app's own single-dash options.</summary>
    public static string HelpText()
    {
        var text = new StringBuilder(USAGE + "\n\n");
        foreach (var option in ALL)
        {
            string usage = "  " + option.Usage;
            text.Append(usage.Length < USAGE_COLUMN ? usage.PadRight(USAGE_COLUMN) : usage + "\n" + new string(' ', USAGE_COLUMN));
            text.Append(option.Help).Append('\n');
        }
        text.Append("\nThe app's own options, single dash as on the phone: -skipIntro, -skipProfile, -connectAutomatically,\n")
            .Append("-ip ADDRESS, -dummyPortrait VALUE, -localisation CODE, -avatar NAME. A value they cannot use is named\n")
            .Append("in a warning at start and the run goes on without it. -localisation takes one of:\n");
        string line = "   ";
        foreach (var code in AppOptionChecks.LocalisationCodes())
        {
            if (line.Length + 1 + code.Length > HELP_WIDTH) { text.Append(line).Append('\n'); line = "   "; }
            line += " " + code;
        }
        text.Append(line).Append('\n');
        text.Append("\nEach run also logs, with times and levels, to ").Append(LogFile.FILE_NAME)
            .Append(" in $XDG_STATE_HOME/ZephParty (default ~/.local/state/ZephParty).\n");
        return text.ToString();
    }

    /// <summary>The app's version, the first line of its packaged version text.</summary>
    public static string AppVersion()
        => PlatformServices.Resources.TryLoadText(VersionUtil.APP_VERSION_RESOURCE, out var text) && VersionUtil.ReadFirstLineFromFileContents(text).Trim() is { Length: > 0 } version
            ? version : "(version unknown)";

    /// <summary>Null when every "--" option is known and has the value it needs and every word is an option or an
    /// option's value; else the one line to print.</summary>
    public static string? Check(IReadOnlyList<string> zArgs)
    {
        for (int i = 0; i < zArgs.Count; i++)
        {
            string arg = zArgs[i];
            if (arg == "--") continue;
            if (!arg.StartsWith('-'))
                return "'" + arg + "' is not an option (each value follows its option)";
            if (!arg.StartsWith("--", StringComparison.Ordinal))
            {
                // The app's own options that take a value take the next word, whatever it is (a warning at start
                // names an option so taken); a "--" word is still the program's option and checked as one.
                if (TakesAValue(arg) && i + 1 < zArgs.Count && !zArgs[i + 1].StartsWith("--", StringComparison.Ordinal)) i++;
                continue;
            }
            int eq = arg.IndexOf('=');
            string name = eq > 0 ? arg[..eq] : arg;
            var option = Find(name);
            if (option == null)
                return "unknown option '" + name + "'" + (Nearest(name) is { } near ? " (did you mean '" + near + "'?)" : "");
            switch (option.Value)
            {
                case eProgramOptionValue.NONE:
                    if (eq > 0) return name + " takes no value";
                    break;
                case eProgramOptionValue.JOINED:
                    if (eq < 0) return name + " takes its value joined: " + option.Usage;
                    if (option.ValueProblem(arg[(eq + 1)..]) is { } joined) return joined;
                    break;
                case eProgramOptionValue.REQUIRED:
                    if (eq < 0 && (i + 1 >= zArgs.Count || zArgs[i + 1].StartsWith("--", StringComparison.Ordinal)))
                        return name + " needs a value: " + option.Usage;
                    if (option.ValueProblem(eq > 0 ? arg[(eq + 1)..] : zArgs[++i]) is { } required) return required;
                    break;
                case eProgramOptionValue.OPTIONAL:
                    string? value = eq > 0 ? arg[(eq + 1)..] : i + 1 < zArgs.Count && !zArgs[i + 1].StartsWith('-') ? zArgs[++i] : null;
                    if (value != null && option.ValueProblem(value) is { } optional) return optional;
                    break;
            }
        }
        return null;
    }

    private static bool TakesAValue(string zAppOption)
    {
        foreach (var option in CommandLineArgumentsHelper.argList)
            if (option.arg == zAppOption) return option.pattern == eCmdArgPattern.DOUBLE;
        return false;
    }

    private static ProgramOption? Find(string zName)
    {
        foreach (var option in ALL)
            if (option.Name == zName) return option;
        return null;
    }

    /// <summary>The known name fewest edits away, if it is near enough to be what was meant.</summary>
    private static string? Nearest(string zName)
    {
        string? best = null;
        int bestDistance = int.MaxValue;
        foreach (var option in ALL)
        {
            int d = EditDistance(zName, option.Name);
            if (d < bestDistance) { bestDistance = d; best = option.Name; }
        }
        return bestDistance <= Math.Max(2, zName.Length / 3) ? best : null;
    }

    private static int EditDistance(string zA, string zB)
    {
        var previous = new int[zB.Length + 1];
        var current = new int[zB.Length + 1];
        for (int j = 0; j <= zB.Length; j++) previous[j] = j;
        for (int i = 1; i <= zA.Length; i++)
        {
            current[0] = i;
            for (int j = 1; j <= zB.Length; j++)
                current[j] = Math.Min(Math.Min(current[j - 1] + 1, previous[j] + 1), previous[j - 1] + (zA[i - 1] == zB[j - 1] ? 0 : 1));
            (previous, current) = (current, previous);
        }
        return previous[zB.Length];
    }
}
