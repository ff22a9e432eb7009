/*
 * Checks how DeviceInformation turns the screen and memory figures in PlatformServices.Device into
 * inches, a device type, a size class and low-end flags. UseScreen puts made-up figures in that
 * shared static, and the next read of a DeviceInformation property works from them. What was read
 * is kept, so a test calls UseScreen before its first read, and the constructor and Dispose both
 * forget the kept facts. Dispose also puts back the device that was there before.
 */
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Shell.Devices;

public sealed class DeviceInformationTests : IDisposable
{
    private readonly DeviceFacts previous = PlatformServices.Device;

    public DeviceInformationTests() => DeviceInformation.ForgetForTests();

    public void Dispose()
    {
        PlatformServices.Device = previous;
        DeviceInformation.ForgetForTests();
    }

    private static void UseScreen(int zWidth, int zHeight, float zDpi, int zMemory = 4096)
        => PlatformServices.Device = new DeviceFacts { ScreenWidth = zWidth, ScreenHeight = zHeight, Dpi = zDpi, SystemMemorySize = zMemory };

    /// <summary>
    /// The diagonal is the pixel diagonal over the dpi: 1080 by 1920 gives about 2202.9 pixels, so
    /// 480 dpi makes 4.589 inches and 240 dpi makes 9.179. A dpi of 0 cannot be divided by, and the
    /// last row expects 3 inches instead.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 480f, 4.589f, eDeviceType.MOBILE, eDeviceSize.SMALL)]
    [InlineData(1080, 1920, 240f, 9.178f, eDeviceType.TABLET, eDeviceSize.LARGE)]
    [InlineData(1080, 1920, 320f, 6.884f, eDeviceType.TABLET, eDeviceSize.MEDIUM)]
    [InlineData(720, 1280, 0f, 3.0f, eDeviceType.MOBILE, eDeviceSize.SMALL)]
    public void ScreenMeasuresGiveTypeAndSizeClass(int zWidth, int zHeight, float zDpi, float zDiagonal, eDeviceType zType, eDeviceSize zPhoneSize)
    {
        UseScreen(zWidth, zHeight, zDpi);

        Assert.Equal(zDiagonal, DeviceInformation.ScreenDiagonalInches, 2);
        Assert.Equal(zType, DeviceInformation.DeviceType);
        Assert.Equal(zDpi, DeviceInformation.ScreenDpi);
        // The system is passed in, so the phone and tablet size rule can be checked while the
        // tests run on a desktop.
        Assert.Equal(zPhoneSize, DeviceInformation.ClassifyDeviceSize(eDeviceOS.ANDROID, zDpi, DeviceInformation.ScreenDiagonalInches));
        Assert.Equal(zPhoneSize, DeviceInformation.ClassifyDeviceSize(eDeviceOS.IOS, zDpi, DeviceInformation.ScreenDiagonalInches));
    }

    [Theory]
    [InlineData(eDeviceOS.WINDOWS, eDeviceSize.LARGE)]
    [InlineData(eDeviceOS.MAC, eDeviceSize.LARGE)]
    [InlineData(eDeviceOS.LINUX, eDeviceSize.LARGE)]
    [InlineData(eDeviceOS.UNKNOWN, eDeviceSize.UNKNOWN)]
    [InlineData(eDeviceOS.WINPHONE, eDeviceSize.SMALL)]
    public void DesktopSystemsAreLargeWhateverTheScreen(eDeviceOS zOS, eDeviceSize zExpected)
        => Assert.Equal(zExpected, DeviceInformation.ClassifyDeviceSize(zOS, 480f, 4.6f));

    [Fact]
    public void WidthInchesFollowDpiAndZeroDpiGivesFourInches()
    {
        UseScreen(1080, 1920, 480f);
        Assert.Equal(2.25f, DeviceInformation.ScreenWidthInches, 3);
        // The width in inches was kept by the read above, so without this the second screen would
        // still answer 2.25.
        DeviceInformation.ForgetForTests();
        UseScreen(1080, 1920, 0f);
        Assert.Equal(4f, DeviceInformation.ScreenWidthInches);
    }

    [Fact]
    public void FactsAreKeptForTheRunEvenWhenTheScreenChanges()
    {
        UseScreen(1536, 2048, 264f);
        Assert.Equal(eDeviceType.TABLET, DeviceInformation.DeviceType);
        var diagonal = DeviceInformation.ScreenDiagonalInches;

        // A fresh reading of this screen would give about 4.59 inches, which is MOBILE in the
        // first theory, so TABLET below proves that the kept facts answer.
        UseScreen(720, 1280, 320f);

        Assert.Equal(eDeviceType.TABLET, DeviceInformation.DeviceType);
        Assert.Equal(diagonal, DeviceInformation.ScreenDiagonalInches);
        Assert.Equal(264f, DeviceInformation.ScreenDpi);
    }

    [Theory]
    [InlineData(600, true)]
    [InlineData(601, false)]
    [InlineData(128, true)]
    public void LowMemoryIsAtMostSixHundredMegabytes(int zMegabytes, bool zLow)
    {
        UseScreen(720, 1280, 320f, zMegabytes);
        Assert.Equal(zLow, DeviceInformation.LowMemoryDevice);
    }

    /// <summary>
    /// The shorter sides, 768 and 720, would give these two rows the opposite order, so they tell
    /// the longer side, 1024 or 1280, from the shorter.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, true)]
    [InlineData(720, 1280, false)]
    public void LowScreenSizeLooksAtTheLongerSide(int zWidth, int zHeight, bool zLow)
    {
        UseScreen(zWidth, zHeight, 160f);
        Assert.Equal(zLow, DeviceInformation.LowScreenSize);
    }

    [Fact]
    public void OperatingSystemIsTheRunningOne()
    {
        var expected = OperatingSystem.IsLinux() ? eDeviceOS.LINUX : OperatingSystem.IsWindows() ? eDeviceOS.WINDOWS : eDeviceOS.MAC;
        Assert.Equal(expected, DeviceInformation.GetDeviceOS());
        Assert.Equal(eDeviceSize.LARGE, DeviceInformation.GetDeviceSize());
    }
}
