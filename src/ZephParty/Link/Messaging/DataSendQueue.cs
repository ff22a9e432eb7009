/*
 * Holds what send queues have in common: the transfer record, the list of queued transfers and the
 * id counter. A subclass decides how transfers are started, completed, cancelled and deleted.
 * Callers first draw an id with GetTransferID and then pass it to InitiateTransfer, which lets
 * them announce the id before the bytes are queued.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Link.Messaging;

/// <summary>Base of the send queues: the queued transfers in sending order and the transfer id counter.</summary>
public abstract class DataSendQueue
{
    /// <summary>
    /// Stored in a transfer as a plain int, so the gap between the values leaves room for levels in
    /// between.
    /// </summary>
    public enum Priority
    {
        Default = 50,
        PortraitRelay = 100,
    }

    /// <summary>One queued transfer.</summary>
    public sealed class DataTransfer
    {
        public byte[]? m_data;
        public int m_playerIDOneBased = -1;
        public int m_transferID = -1;
        public bool m_complete;
        public bool m_started;

        /// <summary>Set only when the console confirmed the transfer.</summary>
        public bool m_successful;
        public bool m_deleteOnCompletion;
        public int m_priority = (int)Priority.Default;
        public float m_lastActivityTime = -1f;
        public float m_startTime = -1f;
        public eContentImageType contentImageType = eContentImageType.EncodedPlayerPortrait;

        /// <summary>
        /// Restores the same values as the field initialisers; a new field needs a line in both
        /// places, or a reused record keeps its old value.
        /// </summary>
        public void Reset()
        {
            m_data = null;
            m_playerIDOneBased = -1;
            m_transferID = -1;
            m_complete = false;
            m_started = false;
            m_successful = false;
            m_deleteOnCompletion = false;
            m_priority = (int)Priority.Default;
            m_lastActivityTime = -1f;
            m_startTime = -1f;
            contentImageType = eContentImageType.EncodedPlayerPortrait;
        }
    }

    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const float s_transferTimeoutSec = 30.0f;
    #pragma warning restore IDE1006

    public int lastUsedTransferID;

    protected List<DataTransfer> m_clientTransfers = new();

    public virtual void Initialise() { }

    public virtual void Update() { }

    public abstract int InitiateTransfer(byte[] zData, int zTransferID, bool zTrackCompletion, Priority zPriority,
        eContentImageType zContentImageType);

    public abstract bool GetTransferCompleted(int zTransferID);

    public abstract bool GetTransferSuccessful(int zTransferID);

    public abstract void DeleteTransfer(int zTransferID);

    public abstract void CancelExistingTransferIfNotStarted(eContentImageType zContentImageType);

    /// <summary>The next id: one more than the last, or 1 once that would be negative.</summary>
    public int GetTransferID()
    {
        // Starting from 0 the first id is 1. After int.MaxValue the unchecked sum wraps to a
        // negative number and the count restarts at 1. Ids can then repeat, and the counter does
        // not look at which ones are still queued.
        int next = unchecked(lastUsedTransferID + 1);
        lastUsedTransferID = next < 0 ? 1 : next;
        return lastUsedTransferID;
    }
}
