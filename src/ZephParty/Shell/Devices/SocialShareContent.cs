namespace ZephParty.Shell.Devices;

/// <summary>What one share hands to the share sheet: a JPEG picture, its caption and an e-mail subject.</summary>
public sealed class SocialShareContent
{
    private readonly byte[] image;
    private readonly string captionText;
    private readonly string emailSubject;

    public SocialShareContent(byte[] zImage, string zCaptionText, string zEmailSubject)
    {
        image = zImage;
        captionText = zCaptionText;
        emailSubject = zEmailSubject;
    }

    public byte[] Image => image;
    public string CaptionText => captionText;
    public string EmailSubject => emailSubject;
}
