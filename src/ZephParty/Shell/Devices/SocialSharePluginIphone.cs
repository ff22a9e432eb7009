namespace ZephParty.Shell.Devices;

/// <summary>The share service on an iPhone: not built, so it does nothing.</summary>
public static class SocialSharePluginIphone
{
    public static void OpenShareDialogue(byte[] zImageJpegData, string zCaptionText, string zEmailSubjectText) { }
}
