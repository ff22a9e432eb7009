/*
 * Checks which addresses SystemBrowser passes on to the host and when AppControlPlugin moves the
 * app to the background. A RecordingAppControl takes the place of PlatformServices.App, so calls
 * are noted and no browser opens. Dispose puts the earlier host back and sets the desktop variant,
 * which the last test changes.
 */
using ZephParty.Engine.Platform;
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Shell.Devices;

public sealed class SystemBrowserTests : IDisposable
{
    private readonly IAppControl previous = PlatformServices.App;
    private readonly RecordingAppControl host = new();

    public SystemBrowserTests() => PlatformServices.App = host;

    public void Dispose()
    {
        PlatformServices.App = previous;
        DeviceServiceVariants.Current = eDeviceServiceVariant.DESKTOP;
    }

    [Fact]
    public void HttpsAddressReachesTheHostNormalised()
    {
        // The spaces at both ends are trimmed, while the one inside the query is escaped as %20.
        Assert.True(SystemBrowser.OpenUrl(" https://example.org/consent?lang=en&x=a b "));

        var opened = Assert.Single(host.OpenedUrls);
        Assert.Equal("https://example.org/consent?lang=en&x=a%20b", opened);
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
        // The false result is not enough: the host must not have been called at all.
        Assert.Empty(host.OpenedUrls);
    }

    [Fact]
    public void GoingToTheBackgroundMinimisesOnDesktopOnly()
    {
        AppControlPlugin.MoveAppToBackground();
        Assert.Equal(1, host.MovedToBackground);

        DeviceServiceVariants.Current = eDeviceServiceVariant.ANDROID;
        AppControlPlugin.MoveAppToBackground();
        // The count is still the 1 from the desktop call, so the Android variant did not reach the
        // host.
        Assert.Equal(1, host.MovedToBackground);
    }
}
