using System.Globalization;
using System.Text;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.Shell.Devices;

/// <summary>
/// The share service on a desktop, which has no share sheet: the picture is written to a file in the persistent
/// data folder with its caption and subject in a text file beside it, the picture and caption are shown over the
/// screen for a few seconds as the editor's simulation shows them, and the share always completes, so whoever
/// waits for it is never left blocked. A picture that cannot be written (a full disk) is said so over the screen in
/// the player's language and in the log, and leaves no file behind.
/// </summary>
public static class SocialSharePluginDesktop
{
    public const string SHARE_FOLDER_NAME = "SharedImages";
    public const string NOT_SAVED_STRING_ID = "ShareNotSaved";

    /// <summary>The file the last successful share wrote, or none.</summary>
    public static string? LastSharedImagePath { get; private set; }

    /// <summary>The caption file beside a shared picture.</summary>
    public static string CaptionPathFor(string zImagePath) => Path.ChangeExtension(zImagePath, ".txt");

    public static void OpenShareDialogue(byte[] zImageJpegData, string zCaptionText, string zEmailSubjectText)
    {
        var path = WriteImage(zImageJpegData, zCaptionText, zEmailSubjectText);
        LastSharedImagePath = path ?? LastSharedImagePath;
        var result = path != null ? SocialSharePlugin.eCompletionResult.SUCCESS : SocialSharePlugin.eCompletionResult.ABORT;
        if (zImageJpegData.Length == 0) SocialSharePlugin.HandleShareCompleted(result);
        else if (path == null) SocialSharePluginDummy.ShowThenComplete(zImageJpegData, zCaptionText, result, NotSavedText());
        else SocialSharePluginDummy.ShowThenComplete(zImageJpegData, zCaptionText, result);
    }

    private static string NotSavedText()
        => SocialShareHelper.Localise(NOT_SAVED_STRING_ID) is { Length: > 0 } text ? text : "The picture could not be saved. The device may be full.";

    private static string? WriteImage(byte[] zImageJpegData, string zCaptionText, string zEmailSubjectText)
    {
        var root = PlatformServices.PersistentDataPath;
        if (string.IsNullOrEmpty(root) || zImageJpegData.Length == 0)
        {
            EngineLog.LogError("The shared picture could not be saved: " + (zImageJpegData.Length == 0 ? "the picture is empty" : "there is no data folder"));
            return null;
        }
        var folder = Path.Combine(root, SHARE_FOLDER_NAME);
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd_HHmmss_fff", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, "Share_" + stamp + "_" + Guid.NewGuid().ToString("N").Substring(0, 8) + ".jpg");
        try
        {
            Directory.CreateDirectory(folder);
            WholeFileWriter.Replace(path, zImageJpegData);
            WholeFileWriter.Replace(CaptionPathFor(path), new UTF8Encoding(false).GetBytes(zEmailSubjectText + Environment.NewLine + zCaptionText + Environment.NewLine));
            Dbg.Log("Shared picture written to " + path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A picture without its caption is no share: neither is left.
            try { File.Delete(path); }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException) { }
            EngineLog.LogError("The shared picture " + path + " could not be saved: " + e.Message);
            return null;
        }
    }
}
