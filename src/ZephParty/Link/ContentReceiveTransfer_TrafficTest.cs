using ZephParty.Link.Messaging;

namespace ZephParty.Link;

/// <summary>A traffic test transfer: its data is taken and dropped.</summary>
public sealed class ContentReceiveTransfer_TrafficTest : ContentReceiveTransfer
{
    protected override void DerivedReset()
    {
        SenderID = 0;
        SendAcknowledgement = false;
    }

    public override void ContentReceiveHandshake(ContentReceive zProcessor, byte[] zData) => zProcessor.ProcessData(this, zData);
}
