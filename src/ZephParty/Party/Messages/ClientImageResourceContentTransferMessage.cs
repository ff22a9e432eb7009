namespace ZephParty.Party.Messages;

/// <summary>The phone announces that the bytes of image <see cref="ImageGUID"/> follow as content transfer <see cref="TransferID"/>.</summary>
public sealed class ClientImageResourceContentTransferMessage : JSONMessage
{
    public enum ImageType
    {
        Unspecified = 0,
        PlayerPortrait = 2,
    }

    public int TransferID = -1;
    public string ImageGUID = "";
    public ImageType ImgType = ImageType.Unspecified;

    public override bool GetIsValid() => TransferID > 0 && !string.IsNullOrEmpty(ImageGUID);
}
