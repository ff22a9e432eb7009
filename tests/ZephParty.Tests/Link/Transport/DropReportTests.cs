/*
 * Feeds UDPDropReport running totals at chosen times and checks which lines it hands to the list.
 */
using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

public class DropReportTests
{
    [Fact]
    public void DropsAreToldAsCountsAtOnceThenAtMostEveryTenSeconds()
    {
        var lines = new List<string>();
        var report = new UDPDropReport(lines.Add);
        var totals = new long[UDPDropReport.WHAT.Length];
        // Time 0 starts the first interval, which is why the line at time 1 speaks of 1 s.
        report.Step(0f, totals);
        Assert.Empty(lines);

        totals[1] = 3;
        report.Step(1f, totals);
        Assert.Equal("Console link: dropped in the last 1 s: 3 unfinished transfers that gave their buffer to a newer one", Assert.Single(lines));

        // A flood: every frame for nine seconds adds more, and nothing more is said until ten have passed.
        for (float t = 1.1f; t < 11f; t += 0.1f)
        {
            totals[0] += 500;
            totals[1] += 100;
            report.Step(t, totals);
        }
        Assert.Single(lines);
        report.Step(11f, totals);
        Assert.Equal(2, lines.Count);
        // The loop makes 99 passes, so 99 × 500 = 49500 and 99 × 100 = 9900; the 3 already told
        // are not counted again.
        Assert.StartsWith("Console link: dropped in the last 10 s: 49500 malformed parts, 9900 unfinished transfers", lines[1]);

        // The totals have not grown since 11 s, so even 19 quiet seconds bring no line.
        report.Step(30f, totals);
        Assert.Equal(2, lines.Count);
    }
}
