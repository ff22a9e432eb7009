/*
 * Checks the boot counter, the version texts, and the rule for accepting saved state. The counter
 * and launch tests share a temporary data folder made for each test, which is deleted afterwards.
 * The launch test runs the real start-up through AppRun, then reads the folder again through a
 * second store.
 */
using ZephParty.Core.App;
using ZephParty.Core.State;
using ZephParty.Core.Util;
using ZephParty.Engine.Platform;

namespace ZephParty.Tests.Core.App;

public sealed class VersionUtilTests : IDisposable
{
    private readonly string folder = AppRun.NewDataFolder();

    public void Dispose() => AppRun.DeleteFolder(folder);

    [Theory]
    [InlineData(null, 1)]
    [InlineData(41, 42)]
    [InlineData(99999998, 99999999)]
    [InlineData(99999999, 1)]
    public void TheBootNumberCountsUpAndStartsAgainAfterTheLast(int? zStored, int zExpected)
    {
        var prefs = FilePreferenceStore.InFolder(folder);
        // With null nothing is stored, which stands for a first launch and must give 1. The
        // highest number, 99999999, is followed by 1, not 0.
        if (zStored != null) prefs.SetInt(VersionUtil.BOOT_NUMBER_KEY, zStored.Value);
        Assert.Equal(zExpected, VersionUtil.NextBootNumber(prefs));
    }

    /// <summary>
    /// Null and a leading line break both give an empty string, and "\r\n" is cut before the "\r",
    /// so no stray character stays in the version.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("1.2.3\r\nsecond line\nthird", "1.2.3")]
    [InlineData("4.5\nrest", "4.5")]
    [InlineData("whole text", "whole text")]
    [InlineData("\nstarts with a break", "")]
    public void TheFirstLineEndsAtTheFirstLineBreak(string? zContents, string zExpected)
        => Assert.Equal(zExpected, VersionUtil.ReadFirstLineFromFileContents(zContents));

    [Fact]
    public void TheLaunchReadsThePackagedVersionsAndStoresTheBootAtOnce()
    {
        using var run = new AppRun(folder);
        Assert.Equal("0.1.0", VersionUtil.AppVersion);
        Assert.Equal("1", VersionUtil.StateVersion);
        Assert.Equal("1", run.State.AppState.SerialisationData.SerialisedVersion);
        // Flushed at creation: a fresh store on the same folder already sees it.
        Assert.Equal(1, FilePreferenceStore.InFolder(folder).GetInt(VersionUtil.BOOT_NUMBER_KEY));
    }

    /// <summary>
    /// Age in seconds, boots since the save, state version and expected answer. 86400 is 24 x 60 x
    /// 60, and that limit itself is accepted. Each rejected row breaks a single condition.
    /// </summary>
    public static TheoryData<int, int, string, bool> VerifyCases => new()
    {
        { 86400, 1, "1", true },    // exactly a day old, made by the previous boot
        { 86401, 1, "1", false },   // one second too old
        { 60, 2, "1", false },      // made two boots ago
        { 60, 0, "1", false },      // made by this boot
        { 60, 1, "2", false },      // another state format
    };

    [Theory]
    [MemberData(nameof(VerifyCases))]
    public void SavedStampsAreAcceptedOnlyFromThePreviousBootWithinADay(int zAgeSeconds, int zBootsSince, string zVersion, bool zExpected)
    {
        using var run = new AppRun(folder);
        var data = run.State.AppState.SerialisationData;
        var now = new SimpleDateTime(2026, 12, 26, 12, 0, 0);
        var saved = new SimpleDateTime(SimpleDateTime.AsDateTime(now).AddSeconds(-zAgeSeconds));
        // The stamp is saved as boot 10, so only a check made as boot 11 can pass. Times are
        // worked out from a fixed moment, so the real clock has no effect on the limit.
        data.SetSavedStamp(saved, 10);
        Assert.Equal(zExpected, AppStateSerialisationData.Verify(data, now, zVersion, 10 + zBootsSince));
    }
}
