using System.Diagnostics;
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Shell.Devices;

[Collection("Engine")]
public sealed class SystemBrowserTests : IDisposable
{
    private readonly List<ProcessStartInfo> m_started = new();
    private readonly Func<ProcessStartInfo, bool> m_previous = SystemBrowser.Launcher;

    public SystemBrowserTests()
    {
        SystemBrowser.Launcher = zStart =>
        {
            m_started.Add(zStart);
            return true;
        };
    }

    public void Dispose() => SystemBrowser.Launcher = m_previous;

    [Fact]
    public void HttpsAddressGoesToTheOpenerAsOneArgumentWithoutAShell()
    {
        Assert.True(SystemBrowser.OpenUrl("https://example.org/consent?lang=en&x=\"; rm -rf ~\""));

        var start = Assert.Single(m_started);
        Assert.Equal(SystemBrowser.OPENER, start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal("", start.Arguments);
        var argument = Assert.Single(start.ArgumentList);
        Assert.StartsWith("https://example.org/consent?lang=en&x=", argument);
        Assert.DoesNotContain(' ', argument);
    }

    [Theory]
    [InlineData("http://example.org/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    [InlineData("example.org")]
    [InlineData("https://")]
    [InlineData("")]
    [InlineData(null)]
    public void AnythingButAnHttpsAddressIsRefused(string? zUrl)
    {
        Assert.False(SystemBrowser.OpenUrl(zUrl));
        Assert.Empty(m_started);
    }
}
