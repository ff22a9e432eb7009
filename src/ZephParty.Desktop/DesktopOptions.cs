using System.Globalization;
using ZephParty.Engine.Hosting;

namespace ZephParty.Desktop;

/// <summary>
/// The desktop program's own options. Anything else on the command line (the app's "-skipIntro" and the like) is
/// left for the app, which reads the whole line from the platform services.
/// </summary>
public sealed class DesktopOptions
{
    public bool Headless { get; private set; }
    public int? Frames { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public DeviceProfile Profile { get; private set; } = DeviceProfile.Phone;
    public bool Help { get; private set; }
    public bool Version { get; private set; }
    public bool Multisample { get; private set; }

    public static readonly ProgramOption DEVICE = ProgramOption.WithValue("--device", "phone|tablet",
        "window shape: phone 720x1280 (default), tablet 1536x2048 scaled to fit the screen");
    public static readonly ProgramOption FRAMES = ProgramOption.WithValue("--frames", "N", "stop after N frames");
    public static readonly ProgramOption SCREENSHOT = ProgramOption.WithValue("--screenshot", "PATH",
        "save frame N (or frame 1) as a PNG at PATH, then quit");
    public static readonly ProgramOption HEADLESS = ProgramOption.Switch("--headless",
        "run the frame loop with no window, paced in real time at 60 frames a second");
    public static readonly ProgramOption MULTISAMPLE = ProgramOption.Switch("--multisample",
        "ask the window for 4x multisampling (off by default: slow on a software renderer)");
    public static readonly ProgramOption HELP = ProgramOption.Switch("--help", "print this help and exit (also -h)");
    public static readonly ProgramOption VERSION = ProgramOption.Switch("--version", "print the app's version and exit");

    /// <summary>The short form of --help, as most programs take it.</summary>
    public const string SHORT_HELP = "-h";

    /// <summary>One row per option: its declaration (name and whether it takes a value) and what it sets. A new
    /// option is a declaration and a property above, a row here and its place in the
    /// program's list of options.</summary>
    private static readonly (ProgramOption Option, Func<DesktopOptions, string, string?> Apply)[] OPTIONS =
    {
        (HEADLESS, static (zO, _) => { zO.Headless = true; return null; }),
        (FRAMES, static (zO, zV) =>
        {
            if (!int.TryParse(zV, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1) return $"--frames needs a whole number above 0, not '{zV}'";
            zO.Frames = n;
            return null;
        }),
        (SCREENSHOT, static (zO, zV) => { zO.ScreenshotPath = zV; return null; }),
        (DEVICE, static (zO, zV) =>
        {
            var p = DeviceProfile.FromName(zV);
            if (p == null) return $"--device is phone or tablet, not '{zV}'";
            zO.Profile = p;
            return null;
        }),
        // Its value is read by the data folder's own resolution; the row only keeps it from being taken as an option.
        (Engine.Platform.PersistentDataFolder.PROGRAM_OPTION, static (_, _) => null),
        (MULTISAMPLE, static (zO, _) => { zO.Multisample = true; return null; }),
        (HELP, static (zO, _) => { zO.Help = true; return null; }),
        (VERSION, static (zO, _) => { zO.Version = true; return null; }),
    };

    /// <summary>Parses the program's options; false with a message for a malformed one.</summary>
    public static bool TryParse(IReadOnlyList<string> zArgs, out DesktopOptions zOptions, out string zError)
    {
        zOptions = new DesktopOptions();
        zError = "";
        for (int i = 0; i < zArgs.Count; i++)
        {
            var arg = zArgs[i];
            if (arg == SHORT_HELP) { zOptions.Help = true; continue; }
            string name = arg;
            string? inline = null;
            int eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 0)
            {
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }
            var row = Array.Find(OPTIONS, zO => zO.Option.Name == name);
            if (row.Option == null) continue;
            string value = "";
            if (row.Option.Value != eProgramOptionValue.NONE)
            {
                if (inline != null) value = inline;
                else if (i + 1 < zArgs.Count) value = zArgs[++i];
                else { zError = $"{name} needs a value"; return false; }
            }
            var error = row.Apply(zOptions, value);
            if (error != null) { zError = error; return false; }
        }
        // The headless loop draws nothing, so there would be no picture to save.
        if (zOptions.Headless && zOptions.ScreenshotPath != null && !zOptions.Help && !zOptions.Version)
        {
            zError = "--screenshot needs the window; it cannot be used with --headless";
            return false;
        }
        return true;
    }
}
