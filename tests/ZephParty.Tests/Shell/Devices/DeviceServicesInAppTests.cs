/*
 * Starts the whole app through AppRun and checks that launch options, the saved device id and the
 * background request reach the device services. Those services keep static state that outlives a
 * run, so Forget clears it before and after each test and sets the desktop variant again. Within a
 * test, AppRun comes first, then Host.Step lets frames pass, and then the static services are
 * asked for their answers.
 */
using ZephParty.Core.App;
using ZephParty.Engine.Platform;
using ZephParty.Shell.Devices;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Shell.Devices;

/// <summary>The device services as the launched app meets them: the command line, the data folder and the host.</summary>
public sealed class DeviceServicesInAppTests : IDisposable
{
    public DeviceServicesInAppTests()
    {
        EngineLog.WriteToConsole = false;
        Forget();
    }

    public void Dispose() => Forget();

    private static void Forget()
    {
        DeviceConnectivityPlugin.ResetForTests();
        DesktopWifiSettings.ForgetForTests();
        DeepLinkPluginDesktop.ForgetForTests();
        DeviceUIDUtil.ForgetForTests();
        DeviceServiceVariants.Current = eDeviceServiceVariant.DESKTOP;
    }

    [Fact]
    public void LaunchOptionsReachTheWifiAndLinkServices()
    {
        using var run = new AppRun(null, "--wifi-ip=127.0.0.1", "--wifi-ssid=Den", "--link=invite=ABCD");

        // Asked for before a frame has run, so the address from the command line must be there as
        // soon as the launch is done.
        Assert.Equal("127.0.0.1", DeviceConnectivityPlugin.GetCachedLocalWifiIpAddress());
        run.Host.Step(3);
        Assert.Equal("Den", DeviceConnectivityPlugin.GetDeviceWifiSSID());
        // The option's value has an equals sign of its own and must arrive whole, as invite=ABCD.
        // Fetching takes the link away, so the second call finds nothing.
        Assert.True(DeepLinkPlugin.TryFetchNewLinkQuery(out var query));
        Assert.Equal("invite=ABCD", query);
        Assert.False(DeepLinkPlugin.TryFetchNewLinkQuery(out _));
    }

    [Fact]
    public void DeviceIdSurvivesARestartInTheSameDataFolder()
    {
        var folder = AppRun.NewDataFolder();
        try
        {
            string first;
            using (var run = new AppRun(folder))
            {
                run.Host.Step(2);
                first = DeviceUIDUtil.DeviceUID;
            }
            // Drops the id held in memory; otherwise the second run would match without reading
            // the data folder.
            DeviceUIDUtil.ForgetForTests();
            using (var again = new AppRun(folder))
            {
                again.Host.Step(2);
                Assert.Equal(first, DeviceUIDUtil.DeviceUID);
            }
            Assert.True(Guid.TryParse(first, out _));
        }
        finally
        {
            AppRun.DeleteFolder(folder);
        }
    }

    [Fact]
    public void SendingTheAppToTheBackgroundMinimisesTheWindow()
    {
        using var run = new AppRun();
        run.Host.Step(2);
        var host = (HostAppControl)PlatformServices.App;
        int minimised = 0;
        host.MoveToBackgroundHandler = () => minimised++;

        run.Hub.ProcessRequest(new SendAppToBackgroundRequest());

        Assert.Equal(1, minimised);
    }
}
