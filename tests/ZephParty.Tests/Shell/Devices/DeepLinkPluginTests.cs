/*
 * Checks where DeepLinkPlugin takes a launch link from and that each link is handed out once.
 * Links come from the desktop command line or from a one-time override, and both are static state
 * that a test sets first and Dispose clears afterwards.
 */
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Shell.Devices;

public sealed class DeepLinkPluginTests : IDisposable
{
    public void Dispose()
    {
        // Reading an empty command line leaves no link waiting for the next test.
        DeepLinkPluginDesktop.ReadCommandLine(Array.Empty<string>());
        DeepLinkPluginDummy.OverrideNextTime = false;
        DeepLinkPluginDummy.OverrideQuery = null;
        DeviceServiceVariants.Current = eDeviceServiceVariant.DESKTOP;
    }

    [Fact]
    public void LaunchLinkOptionIsFetchedOnceThenCleared()
    {
        // The value itself holds equals signs, so only the first one ends the option name: the
        // link is everything after "--link=".
        DeepLinkPluginDesktop.ReadCommandLine(new[] { "--windowed", "--link=invite=ABCD&x=1" });

        Assert.True(DeepLinkPlugin.TryFetchNewLinkQuery(out var first));
        Assert.Equal("invite=ABCD&x=1", first);
        Assert.Equal("ABCD", DeepLinkQueryParameter.GetQueryParameter(first, "invite"));

        Assert.False(DeepLinkPlugin.TryFetchNewLinkQuery(out var second));
        Assert.Null(second);
    }

    [Fact]
    public void WithoutLinkOptionThereIsNoLink()
    {
        DeepLinkPluginDesktop.ReadCommandLine(new[] { "--tablet" });
        Assert.False(DeepLinkPlugin.TryFetchNewLinkQuery(out var query));
        Assert.Null(query);
    }

    [Fact]
    public void EditorOverrideAnswersOnceBeforeThePlatform()
    {
        DeepLinkPluginDesktop.ReadCommandLine(new[] { "--link=from=cli" });
        DeepLinkPluginDummy.OverrideQuery = "from=override";
        // Both sources are loaded. The override wins the first fetch and switches itself off,
        // while the command line link stays waiting for the second.
        DeepLinkPluginDummy.OverrideNextTime = true;

        Assert.True(DeepLinkPlugin.TryFetchNewLinkQuery(out var first));
        Assert.Equal("from=override", first);
        Assert.False(DeepLinkPluginDummy.OverrideNextTime);
        Assert.True(DeepLinkPlugin.TryFetchNewLinkQuery(out var second));
        Assert.Equal("from=cli", second);
    }

    [Theory]
    [InlineData(eDeviceServiceVariant.ANDROID)]
    [InlineData(eDeviceServiceVariant.IPHONE)]
    public void PhoneVariantsHaveNoLinkHere(eDeviceServiceVariant zVariant)
    {
        // A desktop link is left waiting to prove that the phone variants do not fall through to
        // it.
        DeepLinkPluginDesktop.ReadCommandLine(new[] { "--link=a=1" });
        DeviceServiceVariants.Current = zVariant;
        Assert.False(DeepLinkPlugin.TryFetchNewLinkQuery(out var query));
        Assert.Null(query);
    }
}
