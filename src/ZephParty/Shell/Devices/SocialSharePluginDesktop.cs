using System.Globalization;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;

namespace ZephParty.Shell.Devices;

/// <summary>
/// The share service on a desktop, which has no share sheet: the picture is written to a file in the persistent
/// data folder with its caption and subject in a text file beside it, the picture and caption are shown over the
/// screen for a few seconds as the editor's simulation shows them, and the share always completes, so whoever
/// waits for it is never left blocked.
/// </summary>
public static class SocialSharePluginDesktop
{
    public const string SHARE_FOLDER_NAME = "SharedImages";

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
        else SocialSharePluginDummy.ShowThenComplete(zImageJpegData, zCaptionText, result);
    }

    private static string? WriteImage(byte[] zImageJpegData, string zCaptionText, string zEmailSubjectText)
    {
        var root = PlatformServices.PersistentDataPath;
        if (string.IsNullOrEmpty(root) || zImageJpegData.Length == 0)
        {
            Dbg.LogWarning("Share not written: " + (zImageJpegData.Length == 0 ? "the picture is empty" : "there is no data folder"));
            return null;
        }
        try
        {
            var folder = Path.Combine(root, SHARE_FOLDER_NAME);
            Directory.CreateDirectory(folder);
            var stamp = DateTime.UtcNow.ToString("yyyyMMdd_HHmmss_fff", CultureInfo.InvariantCulture);
            var path = Path.Combine(folder, "Share_" + stamp + "_" + Guid.NewGuid().ToString("N").Substring(0, 8) + ".jpg");
            File.WriteAllBytes(path, zImageJpegData);
            File.WriteAllText(CaptionPathFor(path), zEmailSubjectText + Environment.NewLine + zCaptionText + Environment.NewLine);
            Dbg.Log("Shared picture written to " + path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Dbg.LogWarning("Share not written: " + e.Message);
            return null;
        }
    }
}
