/*
 * Tests how the device language is split into a language and a region, and where the desktop gets
 * it. ExtractLanguageCode does the splitting for a code from any variant, while the desktop plugin
 * cleans locale text and reads the host's interface culture.
 */
using System.Globalization;
using ZephParty.Engine.Platform;
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Shell.Devices;

public sealed class DeviceInfoPluginTests
{
    /// <summary>
    /// Both "_" and "-" separate the pieces, and an empty piece becomes null. The second piece is
    /// taken as it stands, so "zh-Hant-TW" gives "Hant" and the third piece is ignored.
    /// </summary>
    [Theory]
    [InlineData("en_GB", "en", "GB")]
    [InlineData("en-GB", "en", "GB")]
    [InlineData("de", "de", null)]
    [InlineData("zh-Hant-TW", "zh", "Hant")]
    [InlineData("_GB", null, "GB")]
    [InlineData("en_", "en", null)]
    [InlineData("", null, null)]
    [InlineData(null, null, null)]
    public void LanguageCodeSplitsIntoLanguageAndRegion(string? zCode, string? zLanguage, string? zRegion)
    {
        DeviceInfoPlugin.ExtractLanguageCode(zCode, out var language, out var region);
        Assert.Equal(zLanguage, language);
        Assert.Equal(zRegion, region);
    }

    /// <summary>
    /// The text is cut at "." or "@", so "en_GB.UTF-8" becomes "en_GB". "C" and "POSIX" name no
    /// language and give null.
    /// </summary>
    [Theory]
    [InlineData("en_GB.UTF-8", "en_GB")]
    [InlineData("fr_CA@euro", "fr_CA")]
    [InlineData("pt_BR", "pt_BR")]
    [InlineData("C.UTF-8", null)]
    [InlineData("POSIX", null)]
    [InlineData("", null)]
    public void DesktopLocaleTextLosesEncodingAndNeutralLocales(string zText, string? zExpected)
        => Assert.Equal(zExpected, DeviceInfoPluginDesktop.LocaleFromEnvironmentText(zText));

    [Fact]
    public void DesktopLanguageCodeSplitsLikeAPhoneCode()
    {
        // The machine's language is unknown here, so the expected pieces are split from the
        // desktop's own code instead of being written out.
        var code = DeviceInfoPluginDesktop.GetDeviceLanguageCode();
        DeviceInfoPlugin.GetDeviceLanguageCode(out var language, out var region);
        DeviceInfoPlugin.ExtractLanguageCode(code, out var expectedLanguage, out var expectedRegion);
        Assert.Equal(expectedLanguage, language);
        Assert.Equal(expectedRegion, region);
    }

    [Theory]
    [InlineData("en-GB", "en", "GB")]
    [InlineData("pt-BR", "pt", "BR")]
    [InlineData("de", "de", null)]
    public void DesktopLanguageIsTheHostsInterfaceCulture(string zCulture, string zLanguage, string? zRegion)
    {
        // PlatformServices.Device is static, so the finally block puts the old facts back even
        // when an assertion throws.
        var previous = PlatformServices.Device;
        try
        {
            PlatformServices.Device = new DeviceFacts { UiCulture = CultureInfo.GetCultureInfo(zCulture) };
            DeviceInfoPlugin.GetDeviceLanguageCode(out var language, out var region);
            Assert.Equal(zLanguage, language);
            Assert.Equal(zRegion, region);
        }
        finally
        {
            PlatformServices.Device = previous;
        }
    }
}
