/*
 * Applies a named device profile at a window scale and checks that pixels and density shrink
 * together, except that each side stays at least one pixel: phone at 0.0001 gives 1 by 1 while
 * density still falls to 0.032.
 */
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests.Hosting;

public class DeviceProfileTests
{
    [Theory]
    [InlineData("phone", 1f, 720, 1280, 320f)]
    [InlineData("tablet", 0.5f, 768, 1024, 132f)]
    [InlineData("phone", 0.0001f, 1, 1, 0.032f)]
    public void AScaledWindowReportsItsPixelsAndADensityScaledAlike(string zName, float zScale, int zWidth, int zHeight, float zDpi)
    {
        var device = new DeviceFacts();
        DeviceProfile.FromName(zName)!.ApplyTo(device, zScale);
        Assert.Equal((zWidth, zHeight), (device.ScreenWidth, device.ScreenHeight));
        Assert.Equal(zDpi, device.Dpi, 3);
    }
}
