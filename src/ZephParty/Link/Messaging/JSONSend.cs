using System.Text;
using ZephParty.Party.Messages;

namespace ZephParty.Link.Messaging;

/// <summary>Sends console messages as JSON text.</summary>
public abstract class JSONSend
{
    /// <summary>UTF-8 without a byte order mark, as the console reads it.</summary>
    public static readonly UTF8Encoding s_utf8 = new(false);

    public abstract void Send(object zObj);

    public abstract void Send(object zObj, eContentImageType zContentImageType);

    public void SendMessage(JSONMessage zMessage)
    {
        if (zMessage is ImageContentTransferMessage image)
        {
            Send(zMessage, image.ImageDataType);
        }
        else
        {
            Send(zMessage);
        }
    }

    public static string JsonSerialize(object zObj) => JSONConvertor.SerialiseObject(zObj);

    public static byte[] Serialize(object zObj) => s_utf8.GetBytes(JsonSerialize(zObj));
}
