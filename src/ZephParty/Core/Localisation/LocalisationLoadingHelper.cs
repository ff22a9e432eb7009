/*
 * Turns a locale into a file name and that name into text. The app and server paths work alike:
 * the locale's suffix from LocaleCodeTable is joined with fixed parts, the name is combined with a
 * resources folder, and LoadDataFileFromResources reads the result. No state is kept, so each call
 * reads again. A failed read comes back as null, which LocalisationManager tests to switch to US
 * English texts.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Platform;

namespace ZephParty.Core.Localisation;

/// <summary>Names and loads the packaged localisation files.</summary>
public static class LocalisationLoadingHelper
{
    public const string LOC_FILE_EXTENSION = ".loc";
    public const string APP_FILE_PREFIX = "appText_";
    public const string SERVER_FILE_POSTFIX = "_text";
    public const string APP_RUNTIME_LOC_FILE_LOCATION_IN_RESOURCES = "Localisation";
    public const string SERVER_RUNTIME_LOC_FILE_LOCATION_IN_RESOURCES = "Localisation/Server";
    // Authoring folders; nothing on a device reads them.
    public const string APP_LOC_FILE_LOCATION_REL_TO_ASSETS = "LocalisationData";
    public const string SERVER_LOC_FILE_LOCATION_REL_TO_ASSETS = "ServerContentForPreview/Localisation";

    private const int LOG_PREVIEW_LENGTH = 100;

    public static string GetAppFileSuffixForLocale(LocaleCode zLocale, bool zAllowDebugPreview) => LocaleCodeTable.GetFileSuffix(zLocale);

    public static string GetServerFilePrefixForLocale(LocaleCode zLocale) => LocaleCodeTable.GetFileSuffix(zLocale);

    /// <summary>
    /// The suffix goes between prefix and extension: a suffix of "xx" gives "appText_xx.loc".
    /// </summary>
    public static string GetAppDataFileNameForLocale(LocaleCode zLocale, bool zAllowDebugPreview)
        => APP_FILE_PREFIX + GetAppFileSuffixForLocale(zLocale, zAllowDebugPreview) + LOC_FILE_EXTENSION;

    /// <summary>
    /// Here the suffix comes first, so "xx" gives "xx_text.loc"; the packaged files must be named
    /// to match.
    /// </summary>
    public static string GetServerDataFileNameForLocale(LocaleCode zLocale)
        => GetServerFilePrefixForLocale(zLocale) + SERVER_FILE_POSTFIX + LOC_FILE_EXTENSION;

    public static string? LoadAppDataFileForLocale(LocaleCode zLocale, bool zAllowDebugPreview)
    {
        var name = GetAppDataFileNameForLocale(zLocale, zAllowDebugPreview);
        return LoadDataFile(name, APP_LOC_FILE_LOCATION_REL_TO_ASSETS, ResourcesPath.Combine(APP_RUNTIME_LOC_FILE_LOCATION_IN_RESOURCES, name));
    }

    public static string? LoadServerDataFileForLocale(LocaleCode zLocale)
    {
        var name = GetServerDataFileNameForLocale(zLocale);
        return LoadDataFile(name, SERVER_LOC_FILE_LOCATION_REL_TO_ASSETS, ResourcesPath.Combine(SERVER_RUNTIME_LOC_FILE_LOCATION_IN_RESOURCES, name));
    }

    public static string? LoadDataFile(string zFileName, string zPathInAssetsForEditor, string zPathInResourcesForBuilds)
        => LoadDataFileFromResources(zPathInResourcesForBuilds);

    /// <summary>The text of a packaged resource, or none when it does not exist.</summary>
    public static string? LoadDataFileFromResources(string zFilePathInResources)
    {
        var resources = PlatformServices.Resources;
        // A missing resource service and a missing file both end as null, so callers need only one
        // check.
        if (resources == null || !resources.TryLoadText(zFilePathInResources, out var text)) return null;
        // Substring throws when asked for more than the text holds, hence the length test: 250
        // characters log the first 100, 40 are logged whole.
        var preview = text.Length > LOG_PREVIEW_LENGTH ? text.Substring(0, LOG_PREVIEW_LENGTH) : text;
        EngineLog.LogDetail("Loaded loc file from resources (" + zFilePathInResources + ") " + preview + "...");
        return text;
    }
}
