/*
 * Sends images to the console in two steps: a JSON message announces the transfer id, then the
 * bytes are queued under that same id. Initialise has to run before transfers start, and Update
 * drives the queue afterwards. The queue reports activity and starts through events, while the
 * console's answer arrives in HandleCompleNotification, which settles the transfer's outcome.
 */
using ZephParty.Core.Logging;
using ZephParty.Engine.Scenes;
using ZephParty.Link.Transport;
using ZephParty.Party.Messages;

namespace ZephParty.Link.Messaging;

/// <summary>
/// Owns the link's send queue and sends images: each is announced by a JSON message and its bytes then follow
/// as a transfer of their own. Main thread.
/// </summary>
public sealed class ContentSend
{
    public enum eContentType
    {
        NOT_SET = 0,
        QUESTION_DATA = 1,
        RELAY_IMAGE = 2,
    }

    /// <summary>A tracked content send. Nothing fills the list today: content goes untracked.</summary>
    public sealed class ContentSendTransfer
    {
        public int PlayerID = -1;
        public int TransferID = -1;
        public bool Completed;
        public bool Successful;
        public int TargetNetworkPlayer;
        public eContentType Type = eContentType.NOT_SET;
        public float LastActivityTime = float.MinValue;
        public float StartTime = float.MinValue;
        public bool DataTransferStarted;

        /// <summary>
        /// Not a return to the field defaults: both times become the current time instead of
        /// float.MinValue, so a reused entry counts as active from this moment.
        /// </summary>
        public void Reset()
        {
            Completed = false;
            Successful = false;
            DataTransferStarted = false;
            PlayerID = -1;
            TransferID = -1;
            TargetNetworkPlayer = 0;
            Type = eContentType.NOT_SET;
            LastActivityTime = RealTime();
            StartTime = LastActivityTime;
        }
    }

    /// <summary>
    /// Both queue properties expose this one object, so ids and transfers are shared with whoever
    /// uses the queue directly.
    /// </summary>
    private readonly SocketDataSendQueue m_socketContentSendQueue;
    private readonly List<ContentSendTransfer> m_contentSendTransfers = new();

    public ContentSend(IClientUDPCommsEnvironment zEnvironment) : this(new SocketDataSendQueue(zEnvironment)) { }

    public ContentSend(SocketDataSendQueue zQueue)
    {
        m_socketContentSendQueue = zQueue;
    }

    public SocketDataSendQueue SocketDataSendQueue => m_socketContentSendQueue;

    public DataSendQueue DataSendQueue => m_socketContentSendQueue;

    /// <summary>
    /// Must be set before the first image is sent; GetJSONSend throws otherwise.
    /// </summary>
    public JSONSend? JSONSend { get; set; }

    public bool IsConnected => true;

    public IReadOnlyList<ContentSendTransfer> ContentSendTransfers => m_contentSendTransfers;

    /// <summary>
    /// Meant to run once, since each call registers the two listeners again.
    /// </summary>
    public void Initialise()
    {
        m_socketContentSendQueue.Initialise();
        m_socketContentSendQueue.OnTransferActivity.RegisterListener(OnSendTransferActivity);
        m_socketContentSendQueue.OnTransferStarted.RegisterListener(OnSendTransferStarted);
    }

    public void Update() => m_socketContentSendQueue.Update();

    /// <summary>
    /// Announces an image and queues its bytes under a fresh id, which it returns; -1 (nothing announced) when the
    /// image is larger than the transport carries.
    /// </summary>
    public int StartContentTransfer_ImageResourceData(byte[] zImageData, ClientImageResourceContentTransferMessage.ImageType zImgType,
        string zGuid)
    {
        // Checked before an id is drawn or a message sent, so a refused image leaves no
        // announcement without data behind. An empty image is refused as well and also gives -1.
        if (!CanCarry(zImageData))
        {
            return -1;
        }
        // The id is drawn first because the announcement and the queued bytes must carry the same
        // one; the receiver matches them by it.
        int id = m_socketContentSendQueue.GetTransferID();
        // If no JSON sender is set this throws before anything is queued; only the drawn id is
        // used up.
        GetJSONSend().SendMessage(new ClientImageResourceContentTransferMessage { ImgType = zImgType, ImageGUID = zGuid, TransferID = id });
        // Only a player portrait gets a type of its own in the queue. Other images go in as
        // NotSet, so cancelling by the portrait type does not concern them.
        var imageType = zImgType == ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait
            ? eContentImageType.EncodedPlayerPortrait
            : eContentImageType.NotSet;
        return m_socketContentSendQueue.InitiateTransfer(zImageData, id, false, DataSendQueue.Priority.Default, imageType);
    }

    /// <summary>The same with a raw image data announcement; -1 when the image is larger than the transport carries.</summary>
    public int StartContentTransfer_ImageData(eContentImageType zImageDataType, byte[] zImageData)
    {
        if (!CanCarry(zImageData))
        {
            return -1;
        }
        int id = m_socketContentSendQueue.GetTransferID();
        GetJSONSend().SendMessage(new ImageContentTransferMessage
        {
            TransferType = eContentTransferType.ImageData, ImageDataType = zImageDataType, TransferID = id,
        });
        // The false argument leaves completion untracked, as for the other kind of image.
        return m_socketContentSendQueue.InitiateTransfer(zImageData, id, false, DataSendQueue.Priority.Default, zImageDataType);
    }

    public void CancelExistingTransferIfNotStarted(eContentImageType zContentImageType) =>
        m_socketContentSendQueue.CancelExistingTransferIfNotStarted(zContentImageType);

    /// <summary>
    /// Listener on the JSON receiver's completion notifications: the console's confirmation is what makes a
    /// transfer successful.
    /// </summary>
    public void HandleCompleNotification(ContentSendConfirmationHandler.CompleteNotification zNotification)
    {
        // A confirmation counts only once the queue reports the transfer as completed; one for an
        // unknown or unfinished id is dropped here and changes nothing.
        if (!m_socketContentSendQueue.GetTransferCompleted(zNotification.TransferID))
        {
            return;
        }
        bool held = m_socketContentSendQueue.SetTransferSuccessful(zNotification.TransferID, zNotification.Successful);
        foreach (var send in m_contentSendTransfers)
        {
            if (send.TransferID == zNotification.TransferID)
            {
                send.Completed = true;
                // Needs both the queue's acceptance and the console's yes: a positive notification
                // with held false gives Completed true but Successful false.
                send.Successful = held && zNotification.Successful;
            }
        }
    }

    private void OnSendTransferActivity(TransferReceiveActivityEvent zE)
    {
        foreach (var send in m_contentSendTransfers)
        {
            // Both ids must match, as the transfer id alone does not say which player the activity
            // belongs to.
            if (send.PlayerID == zE.senderID && send.TransferID == zE.transferID)
            {
                send.LastActivityTime = RealTime();
            }
        }
    }

    private void OnSendTransferStarted(TransferReceiveActivityEvent zE)
    {
        foreach (var send in m_contentSendTransfers)
        {
            if (send.PlayerID == zE.senderID && send.TransferID == zE.transferID)
            {
                send.DataTransferStarted = true;
                send.LastActivityTime = RealTime();
            }
        }
    }

    /// <summary>
    /// Accepts lengths from 1 up to and including MAX_TRANSFER_SIZE; anything else is logged and
    /// refused.
    /// </summary>
    private static bool CanCarry(byte[] zImageData)
    {
        if (zImageData.Length > 0 && zImageData.Length <= SocketDataSendQueue.MAX_TRANSFER_SIZE)
        {
            return true;
        }
        Dbg.LogError("ContentSend: refusing an image of " + zImageData.Length + " bytes (at most " + SocketDataSendQueue.MAX_TRANSFER_SIZE + ")");
        return false;
    }

    private JSONSend GetJSONSend() => JSONSend ?? throw new InvalidOperationException("ContentSend has no JSON sender");

    /// <summary>
    /// Without a current world the time is 0, so times taken before and after a world exists are
    /// not comparable.
    /// </summary>
    private static float RealTime() => EngineWorld.Current?.Time.RealtimeSinceStartup ?? 0f;
}
