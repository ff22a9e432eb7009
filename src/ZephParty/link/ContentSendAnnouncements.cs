using ZephParty.Link.Transport;
using ZephParty.Party.Messages;

namespace ZephParty.Link;

/// <summary>The console's announcements of the images the content sender sends: each goes ahead of its bytes.</summary>
public static class ContentSendAnnouncements
{
    /// <summary>
    /// An image resource (a portrait goes as a portrait, so cancelling unstarted portraits takes it along); -1 when
    /// the image is larger than the transport carries.
    /// </summary>
    public static int StartContentTransfer_ImageResourceData(this ContentSend zSend, byte[] zImageData,
        ClientImageResourceContentTransferMessage.ImageType zImgType, string zGuid)
    {
        var imageType = zImgType == ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait
            ? eContentImageType.EncodedPlayerPortrait
            : eContentImageType.NotSet;
        return zSend.StartContentTransfer(zImageData, imageType,
            zId => new ClientImageResourceContentTransferMessage { ImgType = zImgType, ImageGUID = zGuid, TransferID = zId });
    }

    /// <summary>The same with a raw image data announcement; -1 when the image is larger than the transport carries.</summary>
    public static int StartContentTransfer_ImageData(this ContentSend zSend, eContentImageType zImageDataType, byte[] zImageData) =>
        zSend.StartContentTransfer(zImageData, zImageDataType, zId => new ImageContentTransferMessage
        {
            TransferType = eContentTransferType.ImageData, ImageDataType = zImageDataType, TransferID = zId,
        });
}
