/*
 * Runs two measurements through BenchRunner.Measure, whose byte count covers the calling thread
 * after warm-up. The first hands one prebuilt network message to a ClientUDPDataComms, backed by a
 * fixed Environment, and drains it with TryGetData. The second drives a SocketDataSendQueue
 * against InstantProvider, which only flags and counts sends. BuildBatchMessage prepares the input
 * of the first, and MergedBatchBytes replays the second's merges to get its byte target. Each
 * verdict printed is also tallied by BenchRunner for the exit status.
 */
using System.Net;
using ZephParty.Core.Util;
using ZephParty.Link.Messaging;
using ZephParty.Link.Transport;
using ZephParty.Party.Messages;
using ZephParty.Shell.Devices;

namespace ZephParty.Bench;

/// <summary>
/// The comms provider's main-thread paths: delivering a received batch of four JSON texts and fetching them
/// (target: no allocation per message), and the send queue queueing, merging and starting four texts a frame.
/// </summary>
public static class CommsProviderBenchmark
{
    /// <summary>
    /// One transfer ID for building, fetching and queueing, so the fetch loop asks for the same ID
    /// the batch was built with.
    /// </summary>
    private const int JSON = DataComms.s_JSONMessageTransferID;

    private sealed class Environment : IClientUDPCommsEnvironment
    {

        public string DeviceUID => DeviceUIDUtil.DeviceUID;

        public bool IsWifiAvailable => true;
        public bool NetworkProblemsDetected { get; set; }
        public bool ConsumeUdpSendIpChanged() => false;
        public bool ConsumeUdpReceiveIpChanged() => false;

        public bool GetPeerIP(int zPeerID, out string zIpAddress)
        {
            zIpAddress = "127.0.0.2";
            // Peer 0 is the one peer reported as found, though the address is written for any ID;
            // it is the address Run delivers the batch from.
            return zPeerID == 0;
        }

        public IPAddress? GetOwnIPAddress() => IPAddress.Loopback;
        public int GetOwnPortOffset() => 0;
        public void SetOwnPortOffset(int zPortOffset) { }
        public float RealTimeSinceStartup => 1f;
        public float FrameDeltaTime => 0.016f;
    }

    /// <summary>Takes every send at once and finishes it by the next pass.</summary>
    private sealed class InstantProvider : IDataCommsProvider
    {
        private readonly WrappedEvent<TransferReceiveActivityEvent> activity = new();
        /// <summary>
        /// Set by an accepted send and cleared by Update; one flag serves all receivers, whatever
        /// ID is passed.
        /// </summary>
        private bool busy;
        public int Sent;

        public bool TryGetData(int zDataTransferID, int zSenderID, byte[] zBuffer, out int zDataSize)
        {
            zDataSize = 0;
            return false;
        }

        public void Initialise() { }
        public void Update() => busy = false;
        public bool GetSendCompleted(int zClientID) => !busy;
        public bool GetSendActivityFlag(int zClientID) => false;
        public void ResetSendActivityFlag(int zClientID) { }

        public bool StartDataSend(int zTransferID, int zReceiverID, byte[] zData)
        {
            // A second send before the next Update is refused and left out of Sent, so Sent counts
            // accepted transfers only.
            if (busy)
            {
                return false;
            }
            busy = true;
            Sent++;
            return true;
        }

        public void ResetConnection(int zReceiverID) { }
        public void SetReadyForSockets(bool zReady, int zUDPPortOffset) { }
        public bool GetReadyForSockets() => true;
        public void Destroy() { }
        public IListenableEvent<TransferReceiveActivityEvent> OnTransferReceiveActivity => activity;
    }

    public static void Run()
    {
        Console.WriteLine("Comms provider, main thread:");
        var comms = new ClientUDPDataComms(new Environment(), null);
        comms.Start();
        comms.ClientReset(true, 0);
        var batch = BuildBatchMessage(4, 200);
        // Made once, outside the timed action, so the buffer does not count against the zero
        // target.
        var fetch = new byte[DataComms.MaxNetworkMessageSizeBytes];
        var deliver = BenchRunner.Measure("  deliver a batch of 4 texts and fetch them", 2000, 50000, () =>
        {
            comms.OnCompleteDataReceived("127.0.0.2", 0, batch, batch.Length);
            // Drains until nothing is left, so texts do not pile up from one iteration to the
            // next.
            while (comms.TryGetData(JSON, fetch, out _)) { }
        });

        var provider = new InstantProvider();
        var queue = new SocketDataSendQueue(provider, () => 1f);
        // Lengths 200, 201, 202 and 203.
        var texts = Enumerable.Range(0, 4).Select(zI => new byte[200 + zI]).ToArray();
        var result = BenchRunner.Measure("  queue 4 texts of 200 B, merge, start (a frame)", 2000, 50000, () =>
        {
            foreach (var text in texts)
            {
                queue.InitiateTransfer(text, JSON, false, DataSendQueue.Priority.Default, eContentImageType.NotSet);
            }
            queue.Update();
            queue.Update();
        });
        // Sent also counts the warm-up, so the divisor is 50,000 + 2,000 and must follow Measure's
        // warm-up argument; 1.00 means the four texts left as a single transfer.
        Console.WriteLine($"  transfers started per frame: {provider.Sent / (double)(result.Iterations + 2000):N2} (4 texts each)");
        long batchBytes = MergedBatchBytes(texts);
        long frames = result.Iterations;
        // The verdict tests the raw total, so one stray allocation in 50,000 iterations misses the
        // target; 32 B in all would print as 0.00064. An iteration is one batch of four texts.
        Console.WriteLine($"  allocation per message delivered: {BenchRunner.PerEach(deliver.AllocatedBytes, deliver.Iterations)} B (target 0, {BenchRunner.Verdict(deliver.AllocatedBytes == 0)})");
        // The queue hands each transfer to the provider as an array of its own length, so each merge makes the batch
        // anew at its new length: those arrays are the queue's need; its records and events cost nothing.
        Console.WriteLine($"  allocation per frame queued: {BenchRunner.PerEach(result.AllocatedBytes, frames)} B; target: the {texts.Length - 1} merged batches' own arrays, " +
                          $"{batchBytes:N0} B, and nothing more ({BenchRunner.Verdict(result.AllocatedBytes <= batchBytes * frames)})");
    }

    /// <summary>The bytes of the arrays the merges of one frame's texts make: each the batch at its new length.</summary>
    private static long MergedBatchBytes(byte[][] zTexts)
    {
        const int ARRAY_HEADER = 24;
        long total = 0;
        var batch = zTexts[0];
        // Starts at 1 because the first text is used as it stands: four texts make three merged
        // arrays, and a single text gives 0.
        for (int i = 1; i < zTexts.Length; i++)
        {
            int size = UDPBatch.GetTotalBatchedSize(batch, batch.Length, zTexts[i], zTexts[i].Length);
            var merged = new byte[size];
            Array.Copy(batch, merged, batch.Length);
            UDPBatch.AppendData(merged, batch.Length, 1, zTexts[i], zTexts[i].Length, JSON);
            // The next merge starts from the grown batch, so each size includes all the texts
            // before it.
            batch = merged;
            // Header plus data, rounded up to a multiple of 8 as a 64-bit runtime lays out a byte
            // array: a size of 406 gives (24 + 406 + 7) / 8 = 54, times 8 = 432.
            total += (ARRAY_HEADER + size + 7) / 8 * 8;
        }
        return total;
    }

    /// <summary>
    /// Needs at least one chunk, since the first is copied in before the loop. The batch is built
    /// in place in a scratch buffer, with length tracking the part in use.
    /// </summary>
    private static byte[] BuildBatchMessage(int zChunks, int zChunkSize)
    {
        var chunk = new byte[zChunkSize];
        var batch = new byte[zChunks * (zChunkSize + 8) + 6];
        int length = chunk.Length;
        Array.Copy(chunk, batch, length);
        length = UDPBatch.MakeSingleChunkBatch(batch, length, JSON);
        for (int i = 1; i < zChunks; i++)
        {
            length = UDPBatch.AddChunkAtEndOfBatch(batch, length, chunk, chunk.Length, JSON);
        }
        // Sized from the final length, not the scratch buffer's capacity, so Run can pass the
        // array's whole length as the received size.
        var message = new byte[length + DataComms.NetworkMessageHeaderSize];
        DataComms.CreateNetworkMessage(batch, length, 1, message, 0);
        return message;
    }
}
