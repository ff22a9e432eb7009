/*
 * Checks the conversion from window pixels to GUI units and the aspect helpers built on the screen
 * size. The size comes from the replaceable static ScreenSizeSource, which is saved when the test
 * object is built and put back in Dispose, so a fake size does not leak into other tests.
 */
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Gui;

public class GuiConstantsTests : IDisposable
{
    private readonly Func<(int, int)> saved = GuiConstants.ScreenSizeSource;

    public void Dispose() => GuiConstants.ScreenSizeSource = saved;

    /// <summary>
    /// The height follows the width in proportion and loses its fraction: 2048 * 1080 / 1920 =
    /// 1152, and 2048 * 1280 / 720 = 3640.9 gives 3640.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, true, 2557, 1150)]
    [InlineData(2340, 1080, true, 2494, 1151)]
    [InlineData(1920, 1080, false, 2048, 1152)]
    [InlineData(2048, 1536, false, 2048, 1536)]
    [InlineData(720, 1280, false, 2048, 3640)]
    public void GuiUnitsForWindowSizes(int zWidth, int zHeight, bool zSuperWide, int zGuiWidth, int zGuiHeight)
    {
        var device = PlatformServices.Device;
        // The first round goes through the default source, which reads the device; the second
        // replaces the source. Both must agree.
        PlatformServices.Device = new DeviceFacts { ScreenWidth = zWidth, ScreenHeight = zHeight };
        try
        {
            Assert.Equal(zSuperWide, GuiConstants.SuperWide);
            Assert.Equal(zGuiWidth, GuiConstants.SCREEN_WIDTH_IN_GUI_UNITS);
            Assert.Equal(zGuiHeight, GuiConstants.GuiScreenHeight);
        }
        finally { PlatformServices.Device = device; }
        GuiConstants.ScreenSizeSource = () => (zWidth, zHeight);
        Assert.Equal(zSuperWide, GuiConstants.SuperWide);
        Assert.Equal(zGuiWidth, GuiConstants.SCREEN_WIDTH_IN_GUI_UNITS);
        Assert.Equal(zGuiHeight, GuiConstants.GuiScreenHeight);
    }

    /// <summary>
    /// Portrait 1080 by 1920 is treated as if turned to fit its width: 1080 * 1080 / 1920 = 607.5.
    /// A landscape height is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1920f, 607.5f)]
    [InlineData(1920f, 1080f, 1080f)]
    public void ScreenHeightBasedOnLandscape(float zWidth, float zHeight, float zExpected)
        => Assert.Equal(zExpected, GuiConstants.GetScreenHeightBasedOnLandscape(zWidth, zHeight), 3);

    [Theory]
    [InlineData(1.5f, 2.0f, 0.5f)]
    [InlineData(2.0f, 3.0f, 0f)]
    [InlineData(1.0f, 1.5f, 1f)]
    public void ProportionBetweenAspectsIsClamped(float zA, float zB, float zExpected)
    {
        // The aspect is 1.75, halfway between 1.5 and 2.0. It lies below 2.0 and above 1.5 in the
        // other cases, which clamp to 0 and 1.
        GuiConstants.ScreenSizeSource = () => (1750, 1000);
        Assert.Equal(zExpected, GuiConstants.GetPropBetweenAspects(zA, zB), 3);
    }
}
