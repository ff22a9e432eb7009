namespace ZephParty.Link;

/// <summary>Seam: receive record of an announced image resource, named by its image id.</summary>
public class ContentReceiveTransfer_ImageResource : ContentReceiveTransfer
{
    public string GUID = "";

    public override void Reset()
    {
        base.Reset();
        SenderID = 0;
        SendAcknowledgement = true;
        GUID = "";
    }
}
