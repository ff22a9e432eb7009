using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Devices;

/// <summary>The device's language and region, from which the app picks its own language.</summary>
public class DeviceInfoPlugin : Component
{
    private static readonly char[] LANGUAGE_CODE_SEPARATORS = { '_', '-' };

    protected override void Awake()
    {
        StaticCheatObject.RegisterForCheat("Debug/Plugins/GetLanguageCode", static () => GetDeviceLanguageCode(out _, out _));
    }

    /// <summary>Asks the platform for its language code and splits it into language and region.</summary>
    public static void GetDeviceLanguageCode(out string? zLanguageCode, out string? zRegionCode)
    {
        string? code = DeviceServiceVariants.Current switch
        {
            eDeviceServiceVariant.ANDROID => DeviceInfoPluginAndroid.GetDeviceLanguageCode(),
            eDeviceServiceVariant.IPHONE => DeviceInfoPluginIphone.GetDeviceLanguageCode(),
            _ => DeviceInfoPluginDesktop.GetDeviceLanguageCode(),
        };
        ExtractPiecesFromLanguageCode(code, out zLanguageCode, out zRegionCode);
    }

    /// <summary>Splits a given code as <see cref="GetDeviceLanguageCode"/> does.</summary>
    public static void ExtractLanguageCode(string? zDeviceLanguageCode, out string? zLanguageCode, out string? zRegionCode)
        => ExtractPiecesFromLanguageCode(zDeviceLanguageCode, out zLanguageCode, out zRegionCode);

    /// <summary>Left for platforms that report codes the localisation does not know; nothing needs it.</summary>
    public static void CorrectLanguageCode(ref string? zLanguageCode, ref string? zRegionCode) { }

    private static void ExtractPiecesFromLanguageCode(string? zCode, out string? zLanguageCode, out string? zRegionCode)
    {
        zLanguageCode = null;
        zRegionCode = null;
        if (string.IsNullOrEmpty(zCode)) return;
        if (zCode.IndexOfAny(LANGUAGE_CODE_SEPARATORS) < 0)
        {
            zLanguageCode = zCode;
            return;
        }
        var pieces = zCode.Split(LANGUAGE_CODE_SEPARATORS);
        if (pieces[0].Length > 0) zLanguageCode = pieces[0];
        if (pieces.Length > 1 && pieces[1].Length > 0) zRegionCode = pieces[1];
    }
}
