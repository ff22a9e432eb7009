using ZephParty.Engine.Platform;

namespace ZephParty.Link.Transport;

/// <summary>
/// What the link drops or pushes out, told to the run's log as counts: one line when the first drop happens, then
/// at most one every <see cref="INTERVAL_SEC"/> while more are dropped, never one line per datagram. Main thread.
/// </summary>
public sealed class UDPDropReport
{
    public const float INTERVAL_SEC = 10f;

    /// <summary>The counts read each frame, in the order they are told, with what each one means.</summary>
    public static readonly string[] WHAT =
    {
        "malformed parts",
        "unfinished transfers that gave their buffer to a newer one",
        "new transfers refused while every buffer held one under way",
        "datagrams dropped while every receive slot was waiting",
        "datagrams from addresses other than the console's",
        "refused big-transfer pieces",
        "completions held back for want of room",
        "acknowledgements for parts not yet sent",
        "acknowledgements for no transfer under way",
        "empty or over-long datagrams",
        "join replies or refusals shorter than 9 bytes",
    };

    private readonly Action<string> m_log;
    private readonly long[] m_told = new long[WHAT.Length];
    private readonly long[] m_now = new long[WHAT.Length];
    private float m_nextTime = float.NegativeInfinity;
    private float m_sinceTime = float.NaN;

    public UDPDropReport(Action<string>? zLog = null) => m_log = zLog ?? EngineLog.LogWarning;

    /// <summary>The current totals go in zTotals (in the order of <see cref="WHAT"/>); a line goes out when due.</summary>
    public void Step(float zNow, ReadOnlySpan<long> zTotals)
    {
        if (float.IsNaN(m_sinceTime))
        {
            m_sinceTime = zNow;
        }
        bool any = false;
        for (int i = 0; i < WHAT.Length; i++)
        {
            m_now[i] = zTotals[i];
            any |= m_now[i] > m_told[i];
        }
        if (!any || zNow < m_nextTime)
        {
            return;
        }
        var line = new System.Text.StringBuilder("Console link: dropped in ");
        float span = Math.Max(0f, zNow - m_sinceTime);
        // A first line usually comes within the second the drops began; "the last 0 s" would read as none.
        if (span < 0.5f) line.Append("under a second:");
        else line.Append("the last ").Append(span.ToString("F0", System.Globalization.CultureInfo.InvariantCulture)).Append(" s:");
        string separator = " ";
        for (int i = 0; i < WHAT.Length; i++)
        {
            long count = m_now[i] - m_told[i];
            if (count > 0)
            {
                line.Append(separator).Append(count).Append(' ').Append(WHAT[i]);
                separator = ", ";
            }
            m_told[i] = m_now[i];
        }
        m_log(line.ToString());
        m_sinceTime = zNow;
        m_nextTime = zNow + INTERVAL_SEC;
    }
}
