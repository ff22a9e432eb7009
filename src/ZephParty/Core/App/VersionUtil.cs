using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Platform;

namespace ZephParty.Core.App;

/// <summary>The app's version text, the state format's version text and this launch's boot number, counted in the
/// preference store when the component is created.</summary>
public class VersionUtil : SingletonBehaviour<VersionUtil>
{
    public const string BOOT_NUMBER_KEY = "APP_BOOT_NUMBER";
    private const int MAX_BOOT_NUMBER = 99999999;

    /// <summary>Where the scene finds the two version texts.</summary>
    public const string APP_VERSION_RESOURCE = "Versions/appVersion";
    public const string STATE_VERSION_RESOURCE = "Versions/stateVersion";

    /// <summary>The packaged version texts; scene configuration.</summary>
    public TextAsset? appVersionFile;
    public TextAsset? stateVersionFile;

    public bool resetBootNumberInEditor;
    public int editorResetBootNumber = 1;

    private string appVersion = "";
    private string stateVersion = "";
    private int bootNumber;

    public static string AppVersion => Instance?.appVersion ?? "";
    public static string StateVersion => Instance?.stateVersion ?? "";
    public static int BootNumber => Instance?.bootNumber ?? 0;

    protected override void Awake()
    {
        appVersion = ReadFirstLineFromFileContents(appVersionFile?.Text);
        stateVersion = ReadFirstLineFromFileContents(stateVersionFile?.Text);
        var prefs = PlatformServices.Preferences;
        bootNumber = resetBootNumberInEditor ? editorResetBootNumber : NextBootNumber(prefs);
        prefs.SetInt(BOOT_NUMBER_KEY, bootNumber);
        prefs.Save();
    }

    /// <summary>The text up to the first carriage return or line feed; the empty string for no text.</summary>
    public static string ReadFirstLineFromFileContents(string? zFileContents)
    {
        if (string.IsNullOrEmpty(zFileContents)) return "";
        int end = zFileContents.AsSpan().IndexOfAny('\r', '\n');
        return end < 0 ? zFileContents : zFileContents[..end];
    }

    /// <summary>1 on a first launch; then one more each launch up to 99999999, after which it starts again at 1.</summary>
    public static int NextBootNumber(IPreferenceStore zPreferences)
    {
        if (!zPreferences.HasKey(BOOT_NUMBER_KEY)) return 1;
        int stored = zPreferences.GetInt(BOOT_NUMBER_KEY, 0);
        return stored < MAX_BOOT_NUMBER ? stored + 1 : 1;
    }
}
