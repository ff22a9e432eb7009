/*
 * Turns the console's acknowledgement message into a CompleteNotification and triggers it for the
 * registered listeners. It keeps no record of transfers, so the listener has to decide whether the
 * id is known.
 */
using ZephParty.Core.Util;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Link.Messaging;

/// <summary>Third handler of the JSON chain: the console's confirmation of one of the phone's content transfers.</summary>
public sealed class ContentSendConfirmationHandler : IJSONHandler
{
    public sealed class CompleteNotification
    {
        /// <summary>
        /// Minus one means no transfer, as GetTransferID never hands out a negative id.
        /// </summary>
        public int TransferID = -1;
        public bool Successful;
    }

    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    private readonly WrappedEvent<CompleteNotification> onCompleteConfirmation = new();
    #pragma warning restore IDE1006

    public IListenableEvent<CompleteNotification> OnCompleteConfirmation => onCompleteConfirmation;

    public void Update() { }

    /// <summary>
    /// The message type decides whether this handler applies; ProcessAcknowledgement is passed as
    /// the callback for the parsed message.
    /// </summary>
    public HandleableJSONMessage? HandleJSON(Type zMessageType, string zJson, double zTimestamp) =>
        HandleableJSONMessage.TryHandle<AcknowledgeContentTransferMessage>(zMessageType, zJson, ProcessAcknowledgement);

    private void ProcessAcknowledgement(AcknowledgeContentTransferMessage zMessage) =>
        onCompleteConfirmation.Trigger(new CompleteNotification { TransferID = zMessage.TransferID, Successful = zMessage.Successful });
}
