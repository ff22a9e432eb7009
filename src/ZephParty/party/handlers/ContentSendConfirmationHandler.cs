/*
 * Reports the end of a content transfer to whoever listens on OnCompleteConfirmation. HandleJSON
 * offers the message to a single type and returns null for the others, and a match is copied into
 * a new notification.
 */
using ZephParty.Core.Util;
using ZephParty.Link.Transport;
using ZephParty.Link.Transport.Json;
using ZephParty.Party.Messages;

namespace ZephParty.Party.Handlers;

/// <summary>Third handler of the JSON chain: the console's confirmation of one of the phone's content transfers.</summary>
public sealed class ContentSendConfirmationHandler : IJSONHandler
{
    private readonly WrappedEvent<TransferCompleteNotification> onCompleteConfirmation = new();

    public IListenableEvent<TransferCompleteNotification> OnCompleteConfirmation => onCompleteConfirmation;

    public void Update() { }

    public HandleableJSONMessage? HandleJSON(Type zMessageType, string zJson, double zTimestamp) =>
        HandleableJSONMessage.TryHandle<AcknowledgeContentTransferMessage>(zMessageType, zJson, ProcessAcknowledgement);

    /// <summary>
    /// A failed transfer raises the event too, so listeners must check Successful and match
    /// TransferID to their own transfer.
    /// </summary>
    private void ProcessAcknowledgement(AcknowledgeContentTransferMessage zMessage) =>
        onCompleteConfirmation.Trigger(new TransferCompleteNotification { TransferID = zMessage.TransferID, Successful = zMessage.Successful });
}
