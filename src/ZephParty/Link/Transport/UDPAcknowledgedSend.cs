/*
 * Splits the message lying in SendBuffer into numbered parts, hands them to a UDPSend and resends
 * what is not confirmed in time. StartDataSend cuts the parts and needs the Idle state; from then
 * on Update has to be called each frame, moving between SendingPass and WaitForAck.
 * OnAcknowledgement marks parts as confirmed, and Finish gives them back to the pool and returns
 * to Idle. Parts hold only offsets into SendBuffer, so its content must stay unchanged until the
 * sender is idle again. Confirmations and timeouts also tune the acknowledgement timeout and the
 * send cooldown.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;

namespace ZephParty.Link.Transport;

/// <summary>
/// Sends one network message at a time to the console as acknowledged parts, resending what the console still
/// lacks. Main thread only; the datagram sender does the socket work on the worker.
/// </summary>
public sealed class UDPAcknowledgedSend
{
    public enum State
    {
        Idle = 0,
        Sending = 1,
        WaitingForAck = 2,
    }

    public sealed class SendPart : IPoolItem
    {
        public int PartIdx = -1;
        /// <summary>
        /// Handed on in the current round. TimeoutTest clears it for each unconfirmed part, which
        /// is what makes SendingPass send that part again.
        /// </summary>
        public bool Sent;

        /// <summary>Handed to the datagram sender at least once in this transfer (a timeout does not clear it).</summary>
        public bool Left;
        public bool Acknowledged;
        public int DataOffset = -1;
        public int DataSize = -1;

        /// <summary>
        /// StartDataSend sets only the index, offset and size, so it relies on the three flags
        /// being cleared here. A leftover Sent would make SendingPass skip the part.
        /// </summary>
        public void Reset()
        {
            PartIdx = -1;
            Sent = false;
            Left = false;
            Acknowledged = false;
            DataOffset = -1;
            DataSize = -1;
        }
    }

    public delegate void ParamChangeHandler(string zIpAddress, int zPortOffset, float zNewParam);

    /// <summary>
    /// Static, so a handler hears from all senders and tells them apart by address and port offset.
    /// Those belong to the latest transfer; before the first one they are empty and -1.
    /// </summary>
    public static event ParamChangeHandler? OnAcknowledgeTimeoutChange;
    public static event ParamChangeHandler? OnSendCooldownChange;

    /// <summary>Raised for every part handed to the datagram sender.</summary>
    public event Action<string, int>? OnSendActivity;

    private readonly UDPSend m_udpSend;
    private State m_state = State.Idle;
    private readonly byte[] m_sendBuffer;
    private int m_transferID;
    private readonly List<SendPart> m_currentParts;
    private readonly TypeFactory m_factory = new();
    private readonly UDPPart m_partBuffer = new();
    private readonly int m_maxPartSize;
    private readonly AIMDParam m_acknowledgeTimeout;
    private readonly AIMDParam m_sendCooldown;
    /// <summary>
    /// Counts down only in SendingPass and in scaled time, so it stands still while idle or
    /// waiting. The acknowledgement timeout is measured in real time instead.
    /// </summary>
    private float m_cooldownTimer;
    private string m_remoteIP = string.Empty;
    private int m_portOffset = -1;
    private int m_port = -1;
    private readonly Action<string>? m_logDelegate;
    private readonly bool m_verboseLogging;
    private float m_sendActivityTime = -1f;
    private int m_sendIdxOffset;
    private int m_partsLeft;
    private int m_lastFinishedID;
    private long m_unsentAckCount;
    private long m_strayAckCount;

    public UDPAcknowledgedSend(UDPSend zUdpSend, int zBufferSize, int zPartSize,
        float zInitialAcknowledgeTimeout, float zSuccessTimeoutAdd, float zFailureTimeoutMultiply, float zTimeoutMin, float zTimeoutMax,
        float zInitialSendCooldown, float zSendCooldownSuccessAdd, float zSendCooldownFailureMultiply, float zSendCooldownMin,
        float zSendCooldownMax, Action<string>? zLogDelegate, bool zVerboseLogging)
    {
        Dbg.AssertMessage(zPartSize > 0 && zPartSize <= NetworkConfig.UDPDataSizeBytes, "Part size must fit one datagram");
        m_udpSend = zUdpSend;
        m_sendBuffer = new byte[zBufferSize];
        m_maxPartSize = zPartSize;
        // The extra part covers the rounding up in StartDataSend: 2500 bytes in parts of 1000 give
        // 2 + 1 = 3.
        int poolSize = zBufferSize / zPartSize + 1;
        m_currentParts = new List<SendPart>(poolSize);
        m_factory.AddPool<SendPart>(poolSize);
        m_logDelegate = zLogDelegate;
        m_verboseLogging = zVerboseLogging;
        m_acknowledgeTimeout = new AIMDParam(zInitialAcknowledgeTimeout, zSuccessTimeoutAdd, zFailureTimeoutMultiply, zTimeoutMin, zTimeoutMax);
        m_sendCooldown = new AIMDParam(zInitialSendCooldown, zSendCooldownSuccessAdd, zSendCooldownFailureMultiply, zSendCooldownMin, zSendCooldownMax);
        m_acknowledgeTimeout.OnChange += OnAcknowledgeTimeoutChanged;
        m_sendCooldown.OnChange += OnSendCooldownChanged;
    }

    /// <summary>The sender with the transport's standard tuning.</summary>
    public static UDPAcknowledgedSend CreateDefault(UDPSend zUdpSend, Action<string>? zLogDelegate) =>
        new(zUdpSend, DataComms.MaxNetworkMessageSizeBytes, NetworkConfig.UDPDataSizeBytes,
            NetworkConfig.UDPAcknowledgeInitialTimeoutSec, NetworkConfig.UDPAcknowledgeSuccessAdd,
            NetworkConfig.UDPAcknowledgeFailureMultiply, NetworkConfig.UDPAcknowledgeMin, NetworkConfig.UDPAcknowledgeMax,
            NetworkConfig.UDPSendCooldownInitialSec, NetworkConfig.UDPSendCooldownSuccessAdd,
            NetworkConfig.UDPSendCooldownFailureMultiply, NetworkConfig.UDPSendCooldownMin, NetworkConfig.UDPSendCooldownMax,
            zLogDelegate, NetworkConfig.UDPLoggingVerbose);

    public byte[] SendBuffer => m_sendBuffer;
    public State CurrentState => m_state;
    public int TransferID => m_transferID;
    public float AcknowledgeTimeout => m_acknowledgeTimeout.Current;
    public float SendCooldown => m_sendCooldown.Current;
    public int PartCount => m_currentParts.Count;

    /// <summary>Acknowledgements dropped for confirming parts of the transfer under way that had not yet left.</summary>
    public long UnsentAckCount => m_unsentAckCount;

    /// <summary>
    /// Acknowledgements dropped for naming no transfer under way, leaving aside the console's keep-alives (id -1,
    /// or the last finished transfer confirmed whole).
    /// </summary>
    public long StrayAckCount => m_strayAckCount;

    public bool GetCanStartSend() => m_state == State.Idle;

    public bool GetIsAnyActivity() => m_state != State.Idle;

    /// <summary>
    /// Applies to parts handed on from now, even in the middle of a transfer; the next
    /// StartDataSend overwrites it.
    /// </summary>
    public void SetPort(int zPort) => m_port = zPort;

    /// <summary>Sets the id the next transfer counts on from (a continuing link keeps its count).</summary>
    internal void SetLastTransferID(int zTransferID) => m_transferID = zTransferID;

    public void StartDataSend(int zDataSize, string zRemoteIP, int zPortOffset, int zPort)
    {
        if (m_state != State.Idle)
        {
            throw new InvalidOperationException("UDPAcknowledgedSend isn't ready to send! Check GetCanStartSend first!");
        }
        Dbg.AssertMessage(zPortOffset >= 0, "Bad port offset!");
        // The acknowledgement masks cover 256 parts; a longer transfer could never be confirmed.
        int numParts = (zDataSize + m_maxPartSize - 1) / m_maxPartSize;
        // Checked before anything is changed, so a rejected size leaves the sender idle and uses
        // up no transfer id.
        if (zDataSize <= 0 || zDataSize > m_sendBuffer.Length || numParts > UDPPart.MAX_PARTS_PER_TRANSFER)
        {
            throw new ArgumentOutOfRangeException(nameof(zDataSize), zDataSize, "Transfer size outside what one acknowledged transfer carries");
        }
        // Past int.MaxValue the sum wraps to a negative number and the count restarts at 1. A
        // running transfer thus never has the id -1, which OnAcknowledgement treats as a
        // keep-alive.
        int next = unchecked(m_transferID + 1);
        m_transferID = next < 0 ? 1 : next;
        m_remoteIP = zRemoteIP;
        m_portOffset = zPortOffset;
        m_port = zPort;
        for (int i = 0; i < numParts; i++)
        {
            var part = m_factory.GetMember<SendPart>();
            part.PartIdx = i;
            part.DataOffset = i * m_maxPartSize;
            // Only the last part can be shorter: 2500 bytes in parts of 1000 give offsets 0, 1000
            // and 2000 with sizes 1000, 1000 and 500.
            part.DataSize = Math.Min(m_maxPartSize, zDataSize - part.DataOffset);
            m_currentParts.Add(part);
        }
        m_state = State.Sending;
        m_sendIdxOffset = 0;
    }

    /// <summary>One step per frame: zRealTime is real seconds since start, zDeltaTime the scaled frame time.</summary>
    public void Update(float zRealTime, float zDeltaTime)
    {
        switch (m_state)
        {
            case State.Sending:
                SendingPass(zRealTime, zDeltaTime);
                break;
            case State.WaitingForAck:
                WaitForAck(zRealTime);
                break;
        }
    }

    public void OnAcknowledgement(int zTransferID, ulong zParts0_63, ulong zParts64_127, ulong zParts128_191, ulong zParts192_255)
    {
        // A set bit names a missing part, so four empty masks confirm the whole transfer.
        bool whole = (zParts0_63 | zParts64_127 | zParts128_191 | zParts192_255) == 0;
        if (zTransferID != m_transferID || m_state == State.Idle)
        {
            if (zTransferID != -1 && !(whole && zTransferID == m_lastFinishedID))
            {
                m_strayAckCount++;
            }
            return;
        }
        // The console lists every part it lacks, so it never confirms one that has not left: an acknowledgement
        // that does is not its answer to this transfer (a stale one from an earlier link, or a forgery), and taking
        // it would end the transfer with its data unsent.
        for (int i = 0; i < m_currentParts.Count; i++)
        {
            var part = m_currentParts[i];
            if (!part.Left && GetIsConfirmed(part.PartIdx, zParts0_63, zParts64_127, zParts128_191, zParts192_255))
            {
                m_unsentAckCount++;
                return;
            }
        }
        // Flags and tuning change only after the loop above has accepted the entire
        // acknowledgement, so a dropped one leaves no trace but its counter.
        for (int i = 0; i < m_currentParts.Count; i++)
        {
            var part = m_currentParts[i];
            bool acknowledged = GetIsConfirmed(part.PartIdx, zParts0_63, zParts64_127, zParts128_191, zParts192_255);
            if (acknowledged && !part.Acknowledged)
            {
                m_acknowledgeTimeout.OnSuccess();
                m_sendCooldown.OnSuccess();
            }
            // The latest masks win: a part confirmed earlier becomes unconfirmed again if this
            // acknowledgement lists it as missing, and is then resent after a timeout.
            part.Acknowledged = acknowledged;
        }
        if (whole)
        {
            // Reached only once every part has left.
            Finish();
        }
    }

    private static bool GetIsConfirmed(int zPartIdx, ulong zParts0_63, ulong zParts64_127, ulong zParts128_191, ulong zParts192_255)
    {
        // The upper bits of the index pick the mask and the lower six the bit in it: part 70 gives
        // 70 >> 6 = 1 and 70 & 63 = 6, so bit 6 of zParts64_127.
        ulong mask = (zPartIdx >> 6) switch
        {
            0 => zParts0_63,
            1 => zParts64_127,
            2 => zParts128_191,
            _ => zParts192_255,
        };
        return (mask & (1UL << (zPartIdx & 63))) == 0;
    }

    /// <summary>Drops the current transfer; the transfer id, the parameters and the cooldown carry on.</summary>
    public void Reset() => Finish();

    public void Destroy() => m_udpSend.CloseSocket();

    private void SendingPass(float zRealTime, float zDeltaTime)
    {
        // The cooldown spaces whole passes, not parts: it is tested only here, so one pass offers
        // all unsent parts even though each success sets the timer again.
        if (m_cooldownTimer > 0f)
        {
            m_cooldownTimer -= zDeltaTime;
            if (m_cooldownTimer > 0f)
            {
                return;
            }
        }
        // The timeout runs from the latest pass, including one in which the datagram sender took
        // nothing.
        m_sendActivityTime = zRealTime;
        int count = m_currentParts.Count;
        bool miss = false;
        for (int i = 0; i < count; i++)
        {
            // Starts at the offset and wraps round: with 5 parts and an offset of 3 the order is
            // 3, 4, 0, 1, 2. StartDataSend rejects empty transfers, so count is not zero for the
            // modulo.
            var part = m_currentParts[(i + m_sendIdxOffset) % count];
            if (part.Sent)
            {
                continue;
            }
            if (HandOn(part))
            {
                m_cooldownTimer = m_sendCooldown.Current;
                OnSendActivity?.Invoke(m_remoteIP, m_portOffset);
            }
            else
            {
                miss = true;
            }
        }
        // A single refused part keeps the state at Sending, and the next pass offers just the
        // parts still without Sent.
        if (!miss)
        {
            m_state = State.WaitingForAck;
        }
        // Moves the starting point for the next pass, so that when only some parts are taken the
        // lowest indexes need not come first each time.
        m_sendIdxOffset = (m_sendIdxOffset + NetworkConfig.UDPReceiveSocketBufferSize / NetworkConfig.UDPBufferSizeBytes) % count;
    }

    private bool HandOn(SendPart zPart)
    {
        m_partBuffer.MakePart(m_sendBuffer, zPart.DataOffset, zPart.DataSize, m_transferID, zPart.PartIdx, m_currentParts.Count);
        // This check only logs; the part is offered to the datagram sender whatever the result.
        if (!UDPPart.GetIsPartData(m_partBuffer.Buffer, m_partBuffer.DataSize, out int failCode))
        {
            m_logDelegate?.Invoke("***SANITY CHECK FAIL - reported as not part data - code " + failCode);
        }
        // On refusal the flags stay as they were, which leaves the part for a later pass.
        if (!m_udpSend.TryStartDataSend(m_partBuffer.Buffer, 0, m_partBuffer.DataSize, m_remoteIP, m_port, false))
        {
            return false;
        }
        zPart.Sent = true;
        // Counts each part once per transfer, however often it is resent, so Finish can compare
        // m_partsLeft with the number of parts.
        if (!zPart.Left)
        {
            zPart.Left = true;
            m_partsLeft++;
        }
        return true;
    }

    private void WaitForAck(float zRealTime)
    {
        for (int i = 0; i < m_currentParts.Count; i++)
        {
            var part = m_currentParts[i];
            // SendingPass enters this state only with Sent set on all parts, and TimeoutTest
            // leaves it in the same call that clears the flag.
            if (!part.Sent)
            {
                throw new InvalidOperationException("Logic error - UDPAcknowledgedSend is waiting for acknowledgement, but a part hasn't been sent!");
            }
            if (!part.Acknowledged)
            {
                TimeoutTest(zRealTime);
                return;
            }
        }
        // An acknowledgement with empty masks has already finished the transfer. This covers one
        // that confirms all parts but sets bits beyond them, such as bit 5 in a transfer of 3
        // parts.
        Finish();
    }

    private void TimeoutTest(float zRealTime)
    {
        // The limit itself is not yet a timeout: with the last pass at 10.0 and a timeout of 0.5,
        // time 10.5 still waits and anything later resends.
        if (!(m_sendActivityTime < zRealTime - m_acknowledgeTimeout.Current))
        {
            return;
        }
        m_logDelegate?.Invoke("***UDPAcknowledgedSend: timeout! Transfer " + m_transferID + " " + m_remoteIP + " " + m_portOffset);
        for (int i = 0; i < m_currentParts.Count; i++)
        {
            var part = m_currentParts[i];
            if (part.Acknowledged)
            {
                continue;
            }
            // Both parameters take one failure per unconfirmed part, so a timeout with three parts
            // missing counts as three failures.
            m_acknowledgeTimeout.OnFailure();
            m_sendCooldown.OnFailure();
            part.Sent = false;
        }
        m_state = State.Sending;
    }

    private void Finish()
    {
        // Has to run before m_partsLeft and the list are cleared. A Reset with 2 of 3 parts gone
        // keeps the older id, so a late acknowledgement of the dropped transfer counts as stray.
        if (m_state != State.Idle && m_currentParts.Count > 0 && m_partsLeft == m_currentParts.Count)
        {
            m_lastFinishedID = m_transferID;
        }
        m_partsLeft = 0;
        for (int i = 0; i < m_currentParts.Count; i++)
        {
            m_factory.ReturnMember(m_currentParts[i]);
        }
        m_currentParts.Clear();
        m_state = State.Idle;
    }

    /// <summary>
    /// Only the log line depends on verbose logging; the static event is raised either way.
    /// </summary>
    private void OnAcknowledgeTimeoutChanged(float zValue)
    {
        if (m_verboseLogging)
        {
            m_logDelegate?.Invoke("UDPAcknowledgedSend: ack timeout is now " + zValue);
        }
        OnAcknowledgeTimeoutChange?.Invoke(m_remoteIP, m_portOffset, zValue);
    }

    private void OnSendCooldownChanged(float zValue)
    {
        if (m_verboseLogging)
        {
            m_logDelegate?.Invoke("UDPAcknowledgedSend: send cooldown is now " + zValue);
        }
        OnSendCooldownChange?.Invoke(m_remoteIP, m_portOffset, zValue);
    }
}
