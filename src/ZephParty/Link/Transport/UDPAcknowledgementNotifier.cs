/*
 * Filters received datagrams: ReadAcknowledgement tests each with UDPAcknowledgement, decodes
 * those that match and raises OnAckReceived with the transfer id and the four masks. It keeps no
 * state between calls.
 */
namespace ZephParty.Link.Transport;

/// <summary>Picks acknowledgement datagrams out of everything received and hands them to the sender.</summary>
public sealed class UDPAcknowledgementNotifier
{
    public delegate void AckReceivedHandler(int zTransferID, ulong zParts0_63, ulong zParts64_127, ulong zParts128_191,
        ulong zParts192_255);

    public event AckReceivedHandler? OnAckReceived;

    private readonly Action<string>? m_logDelegate;
    private readonly bool m_verboseLogging;

    public UDPAcknowledgementNotifier(Action<string>? zLogDelegate, bool zVerboseLogging)
    {
        m_logDelegate = zLogDelegate;
        m_verboseLogging = zVerboseLogging;
    }

    public void ReadAcknowledgement(byte[] zData, int zDataSize)
    {
        // Other kinds of datagram are expected here, so a mismatch is dropped without an exception
        // and logged only in verbose mode.
        if (!UDPAcknowledgement.GetIsAckData(zData, zDataSize))
        {
            if (m_verboseLogging)
            {
                m_logDelegate?.Invoke("UDPAcknowledgementNotifier - doesn't look like ack data");
            }
            return;
        }
        UDPAcknowledgement.ReadAck(zData, out int transferID, out ulong p0, out ulong p1, out ulong p2, out ulong p3);
        if (m_verboseLogging)
        {
            m_logDelegate?.Invoke("UDPAcknowledgementNotifier.ReadAcknowledgement - transfer " + transferID);
        }
        // Runs the handlers synchronously on the calling thread; without a subscriber the
        // acknowledgement is dropped.
        OnAckReceived?.Invoke(transferID, p0, p1, p2, p3);
    }
}
