using ZephParty.Engine.Mathx;

namespace ZephParty.Shell.Devices;

/// <summary>Opens the system share sheet for an image with a caption, and reports how the share ended.</summary>
public static class SocialSharePlugin
{
    public enum eCompletionResult
    {
        UNKNOWN = 0,
        ABORT = 1,
        SUCCESS = 2,
    }

    public const string PICKER_INSTRUCTIONS_STRING_ID = "AndroidShareCreation_PickerInstructions";
    public const string FAIL_MESSAGE_STRING_ID = "AndroidShareCreation_FailMessage";

    /// <summary>Raised once for every opened share sheet, with how it ended. Field-like events swap their listener
    /// list atomically, so adding and removing listeners is safe against concurrent changes.</summary>
    public static event Action<eCompletionResult>? OnShareCompleted;

    public static void OpenShareDialogue(byte[] zImageJpegData, string zCaptionText, string zEmailSubjectText)
    {
        var pickerInstructions = SocialShareHelper.Localise(PICKER_INSTRUCTIONS_STRING_ID);
        var failMessage = SocialShareHelper.Localise(FAIL_MESSAGE_STRING_ID);
        switch (DeviceServiceVariants.Current)
        {
            case eDeviceServiceVariant.ANDROID:
                SocialSharePluginAndroid.OpenShareDialogue(zImageJpegData, zCaptionText, zEmailSubjectText, pickerInstructions, failMessage);
                break;
            case eDeviceServiceVariant.IPHONE:
                SocialSharePluginIphone.OpenShareDialogue(zImageJpegData, zCaptionText, zEmailSubjectText);
                break;
            default:
                SocialSharePluginDesktop.OpenShareDialogue(zImageJpegData, zCaptionText, zEmailSubjectText);
                break;
        }
    }

    /// <summary>Where an iPhone popover would point; nothing here uses it.</summary>
    public static void SetPopoverRect(Rect zRect, bool zOriginIsAtTop) { }

    public static void HandleShareCompleted(eCompletionResult zResult) => OnShareCompleted?.Invoke(zResult);

    internal static int ListenerCount => OnShareCompleted?.GetInvocationList().Length ?? 0;
}
