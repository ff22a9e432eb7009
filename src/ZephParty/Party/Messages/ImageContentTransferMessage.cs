namespace ZephParty.Party.Messages;

/// <summary>Announcement of a raw image data transfer: its kind of image and transfer id.</summary>
public sealed class ImageContentTransferMessage : JSONMessage
{
    public eContentTransferType TransferType = eContentTransferType.NotSet;
    public eContentImageType ImageDataType = eContentImageType.NotSet;
    public int TransferID = -1;

    public override bool GetIsValid()
        => TransferType == eContentTransferType.ImageData && TransferID >= 0 && ImageDataType != eContentImageType.NotSet;
}
