using ZephParty.Link.Messaging;

namespace ZephParty.Link;

/// <summary>An announced image from the console, stored under its GUID once it arrives.</summary>
public sealed class ContentReceiveTransfer_ImageResource : ContentReceiveTransfer
{
    public string GUID = "";

    protected override void DerivedReset()
    {
        SendAcknowledgement = true;
        SenderID = 0;
        GUID = "";
    }

    public override void ContentReceiveHandshake(ContentReceive zProcessor, byte[] zData) => zProcessor.ProcessData(this, zData);
}
