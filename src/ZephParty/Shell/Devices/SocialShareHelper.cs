using System.Collections;
using ZephParty.Core.Localisation;
using ZephParty.PassPlay;
using ZephParty.PassPlay.Share;

namespace ZephParty.Shell.Devices;

/// <summary>Builds the content of a pass-and-play result share.</summary>
public static class SocialShareHelper
{
    public const string DEBUG_LOCKED_SHARE_CAPTION_TEXT = "This image is oddly beautiful.";
    public const string DEBUG_LOCKED_SHARE_EMAIL_SUBJECT = "Dummy Email Subject";
    public const string CAPTION_STRING_ID = "SharePassPlayResult_Caption";
    public const string CAPTION_URL_STRING_ID = "SharePassPlayResult_CaptionUrl";
    public const string EMAIL_SUBJECT_STRING_ID = "SharePassPlayResult_EmailSubject";

    public static bool ShouldShareDummyContent => false;

    /// <summary>
    /// A routine that asks the share image generator for the result picture, waits frame by frame until it is
    /// ready and appends one content record when the picture is not empty.
    /// </summary>
    public static IEnumerator BuildShareContentForPassPlayResultAsync(IShareablePassPlayResult zResult, List<SocialShareContent> zResultSocialShareContent)
    {
        var caption = GenerateCaptionForPassPlayResult(zResult);
        var subject = GenerateEmailSubjectForPassPlayResult(zResult);
        var generator = PassPlayShareImageGenerator.Instance;
        if (generator == null) yield break;
        generator.PrepareToCaptureResultImage(zResult);
        while (!generator.IsReadyForCapture) yield return null;
        var image = generator.CaptureImage();
        if (image != null && image.Length > 0) zResultSocialShareContent.Add(BuildShareContent(image, caption, subject));
    }

    public static SocialShareContent BuildShareContent(byte[] zImageToShare, string zCaptionText, string zEmailSubject)
        => new(zImageToShare, zCaptionText, zEmailSubject);

    public static string GenerateCaptionForPassPlayResult(IShareablePassPlayResult zResult)
        => DisplayTextHelper.BuildShareCaptionString(
            Localise(CAPTION_STRING_ID),
            Localise(CAPTION_URL_STRING_ID));

    public static string GenerateEmailSubjectForPassPlayResult(IShareablePassPlayResult zResult)
        => Localise(EMAIL_SUBJECT_STRING_ID);

    /// <summary>The localised text of an id; empty while no localisation is loaded.</summary>
    internal static string Localise(string zStringId) => LocalisationManager.Instance?.GetLocalisedText(zStringId) ?? "";
}
