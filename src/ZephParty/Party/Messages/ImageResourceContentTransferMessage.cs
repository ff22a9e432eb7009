namespace ZephParty.Party.Messages;

/// <summary>
/// The console announces that the bytes of image <see cref="ImageGUID"/> follow as content transfer
/// <see cref="TransferID"/>; <see cref="Acknowledge"/> asks the phone to confirm their arrival.
/// </summary>
public sealed class ImageResourceContentTransferMessage : JSONMessage
{
    public int TransferID = -1;
    public string ImageGUID = "";
    public bool Acknowledge = true;

    public override void Deserialise(IDictionary<string, object?> zDictionary)
    {
        TransferID = StateJSONConvertor.GetInt(zDictionary, "TransferID");
        ImageGUID = StateJSONConvertor.GetObject<string>(zDictionary, "ImageGUID") ?? "";
        Acknowledge = StateJSONConvertor.GetObject<bool>(zDictionary, "Acknowledge");
    }

    public override bool GetIsValid() => TransferID > 0 && !string.IsNullOrEmpty(ImageGUID);
}
