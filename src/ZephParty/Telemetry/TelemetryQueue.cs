/*
 * Holds serialised event texts in memory until they are sent, with room for one prepared batch,
 * one in flight and one awaiting a retry. Enqueue adds a text and may cut a batch through
 * CheckBatch. Update must be called regularly with the elapsed seconds: it starts the sends and,
 * once the sender is idle again, lets AfterSend judge the outcome. A failed batch is kept only for
 * codes that GetShouldRetry accepts; otherwise it is dropped.
 */
using ZephParty.Core.Logging;

namespace ZephParty.Telemetry;

/// <summary>
/// Gathers event texts into batches of at most <see cref="ProjectTelemetryConfig.maxUncompressedSizeBytes"/>
/// characters and hands one at a time to the sender. A batch that fails with a network or server error is kept
/// apart and sent again after the cooldown, before any batch prepared meanwhile, so a retried batch is never lost.
/// </summary>
public class TelemetryQueue
{
    public sealed class TelemetryEventSizeException : InvalidOperationException
    {
        public TelemetryEventSizeException(int zLength) : base("Telemetry event is too large: " + zLength + " bytes") { }
    }

    private readonly TelemetrySender sender;
    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    private readonly List<string> m_contents = new();
    /// <summary>
    /// Remembers that events left over from a forced batch are to be sent without waiting for a
    /// full one.
    /// </summary>
    private bool m_sendImmediately;
    private string m_sendString = "";
    private bool m_doSend;
    private float m_currentCooldownTime;
    private float m_cooldownTimeMax = ProjectTelemetryConfig.errorCooldownSec;
    /// <summary>
    /// The sender does not hand the text back, so it is kept here in case AfterSend has to retry
    /// it.
    /// </summary>
    private string? inFlightString;
    private string? retryString;
    private string m_editorFileName = "";
    #pragma warning restore IDE1006

    public TelemetryQueue(TelemetrySender zSender) => sender = zSender;

    public bool Enabled { get; set; }

    public int QueuedCount => m_contents.Count;
    public bool HasPreparedBatch => m_doSend;
    public bool HasRetryBatch => retryString != null;
    public float CurrentCooldownTime => m_currentCooldownTime;
    public float CooldownTimeMax => m_cooldownTimeMax;
    public TelemetrySender Sender => sender;

    public void Enqueue(string zContent, bool zSendImmediately)
    {
        // Measured as a batch of one, so the wrapper counts too. This guarantees CheckBatch that a
        // batch of one event fits.
        var single = TesselBatchEvent.Serialize(new[] { zContent });
        if (single.Length > ProjectTelemetryConfig.maxUncompressedSizeBytes) throw new TelemetryEventSizeException(single.Length);
        if (ProjectTelemetryConfig.logVerbose)
            Dbg.Log("o.*.o TelemetryQueue.Enqueue - " + zContent + " - sendImmediately " + (zSendImmediately ? "True" : "False"));
        m_contents.Add(zContent);
        // The prepared batch must not be replaced before it is sent, so the new event just waits
        // in the list.
        if (m_doSend) return;
        CheckBatch(zSendImmediately || m_sendImmediately);
        // Events can remain after a forced cut: of two texts of 6000 characters only the first
        // fits, and the flag makes the second follow during the next send.
        if (m_contents.Count > 0 && !m_sendImmediately && zSendImmediately) m_sendImmediately = true;
    }

    public void Flush()
    {
        if (m_contents.Count > 0) CheckBatch(true);
    }

    private void CheckBatch(bool zForced)
    {
        int max = ProjectTelemetryConfig.maxUncompressedSizeBytes;
        var all = TesselBatchEvent.Serialize(m_contents);
        if (all.Length > max)
        {
            m_doSend = true;
            // Looks for the longest run from the front that fits, which keeps the events in order.
            // At the latest k = 1 succeeds, because Enqueue has checked each event alone.
            for (int k = m_contents.Count - 1; k >= 1; k--)
            {
                var batch = TesselBatchEvent.Serialize(m_contents, k);
                if (batch.Length > max) continue;
                m_sendString = batch;
                m_contents.RemoveRange(0, k);
                return;
            }
            return;
        }
        // Events that still fit together wait for more, unless sending is forced.
        if (!zForced) return;
        m_sendString = all;
        m_contents.Clear();
        m_doSend = true;
    }

    public void Update(float zDeltaSec)
    {
        // Runs down even while the queue is disabled or a request is in flight.
        if (m_currentCooldownTime > 0f) m_currentCooldownTime -= zDeltaSec;
        if (!Enabled) return;
        if (sender.Active)
        {
            // Uses the time of the running request to prepare the next batch, so it can start as
            // soon as the sender is free.
            if (m_contents.Count > 0 && !m_doSend) CheckBatch(m_sendImmediately);
            if (m_contents.Count == 0) m_sendImmediately = false;
        }
        else
        {
            // Once per finished request, whether it took frames or ended at once.
            if (inFlightString != null) AfterSend();
            if (m_currentCooldownTime <= 0f)
            {
                if (retryString != null)
                {
                    var retry = retryString;
                    retryString = null;
                    StartSend(retry);
                }
                else if (m_doSend)
                {
                    m_doSend = false;
                    StartSend(m_sendString);
                }
            }
        }
    }

    private void AfterSend()
    {
        var sent = inFlightString;
        inFlightString = null;
        if (!sender.Error) return;
        int code = sender.ResponseCode;
        bool retry = GetShouldRetry(code);
        if (GetShouldReport(code)) Dbg.LogError("Telemetry response: " + code);
        if (ProjectTelemetryConfig.logVerbose)
            Dbg.Log("o.*.o TelemetryQueue - ERROR: code " + code + " - " + (retry ? "retrying" : "abandoning"));
        // Doubled before the cooldown is set below, so the first 503 waits 60 s and the second 120
        // s. The longer time then also applies to later failures with other codes.
        if (code == 503)
        {
            m_cooldownTimeMax *= 2f;
            if (ProjectTelemetryConfig.logVerbose)
                Dbg.Log("o.*.o TelemetryQueue - ResponseCode 503 - DOUBLING retry time - now " + m_cooldownTimeMax + " sec");
        }
        if (retry && sent != null)
        {
            retryString = sent;
            m_currentCooldownTime = m_cooldownTimeMax;
        }
    }

    private void StartSend(string zBatch)
    {
        // Set before Send, so that a request which ends at once still leaves its text for
        // AfterSend.
        inFlightString = zBatch;
        sender.Send(zBatch);
        if (ProjectTelemetryConfig.logVerbose) Dbg.Log("o.*.o TelemetryQueue - queue size now " + m_contents.Count);
    }

    /// <summary>Appends a line to a local text file in the working folder; a development aid that nothing calls.</summary>
    public void WriteToFile(string zContent)
    {
        if (m_editorFileName.Length == 0)
        {
            var stamp = DateTime.Now.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The date and time contain slashes, colons and a space, and the slashes would be read
            // as folders.
            foreach (var c in new[] { '/', '\\', ':', ' ' }) stamp = stamp.Replace(c, '_');
            m_editorFileName = "QOR_TELEMETRY_" + stamp + ".txt";
        }
        File.AppendAllText(m_editorFileName, zContent + Environment.NewLine);
    }

    public static bool GetShouldReport(int zCode) => zCode < 200 || zCode >= 300;

    /// <summary>
    /// Codes below 100 include the sender's negative ones for a missing or unreadable status line.
    /// So -1 and 500 are retried, while 404 is reported and its batch dropped.
    /// </summary>
    public static bool GetShouldRetry(int zCode) => zCode < 100 || (zCode >= 500 && zCode <= 599);
}
