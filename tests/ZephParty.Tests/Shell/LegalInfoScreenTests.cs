/*
 * Checks the legal screen: which page each link opens, how a tap reaches the system browser, and
 * what the version label shows. Each test starts the app with ShellRun.AtMainMenu and changes to
 * LEGAL_INFO before it looks up the view. The first test gives the input handler an opener of its
 * own, while the second clicks the real link and reads the address from the host.
 */
using ZephParty.Core.App;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Shell.LegalInfo;

namespace ZephParty.Tests.Shell;

public sealed class LegalInfoScreenTests
{
    /// <summary>
    /// NONE and the numbers 1 and 6 open nothing, so a link type without a page is passed over and
    /// does not throw.
    /// </summary>
    [Theory]
    [InlineData(LegalInfoScreenOpenLinkEventArgs.eLinkType.DEVELOPER, "https://zephparty.example/developer")]
    [InlineData(LegalInfoScreenOpenLinkEventArgs.eLinkType.MOBILE, "https://zephparty.example/app")]
    [InlineData(LegalInfoScreenOpenLinkEventArgs.eLinkType.PRIVACY_POLICY, "https://zephparty.example/legal/privacy-policy/")]
    [InlineData(LegalInfoScreenOpenLinkEventArgs.eLinkType.TERMS_OF_USE, "https://zephparty.example/legal/")]
    [InlineData(LegalInfoScreenOpenLinkEventArgs.eLinkType.NONE, null)]
    [InlineData((LegalInfoScreenOpenLinkEventArgs.eLinkType)1, null)]
    [InlineData((LegalInfoScreenOpenLinkEventArgs.eLinkType)6, null)]
    public void EachLinkOpensItsPageAndTheScreenStays(LegalInfoScreenOpenLinkEventArgs.eLinkType zLink, string? zOpened)
    {
        using var run = ShellRun.AtMainMenu();
        ShellRun.ChangeScreen(run, eGuiScreenType.LEGAL_INFO);
        var opened = new List<string?>();
        // The opener is passed in, so the address is caught before the system browser is involved.
        // Returning true reports it as opened.
        var handler = new LegalInfoScreenInputHandler(zUrl => { opened.Add(zUrl); return true; });
        handler.HandleEvent(new LegalInfoScreenOpenLinkEventArgs(zLink));
        // Compares whole lists, so a page opened twice fails as much as a wrong one.
        Assert.Equal(zOpened == null ? Array.Empty<string?>() : new[] { zOpened }, opened);
        run.Host.Step(3);
        Assert.Equal(eGuiScreenType.LEGAL_INFO, ShellRun.Screen(run));
    }

    [Fact]
    public void TappingALinkGoesToTheSystemBrowserAsAnHttpsAddress()
    {
        using var run = ShellRun.AtMainMenu();
        ShellRun.ChangeScreen(run, eGuiScreenType.LEGAL_INFO);
        var relayer = run.World.FindFirst<LegalInfoScreenUserInputRelayer>()!;
        var view = run.World.FindFirst<LegalInfoScreenView>()!;
        Assert.Equal("", view.openedAddress!.Text);
        relayer.SharedInputs!.termsOfUseLink!.ExternalOnClick();
        Assert.Equal("https://zephparty.example/legal/", ((HostAppControl)PlatformServices.App).LastOpenedUrl);
        // With no browser on the desktop nothing else happens: the screen shows the address so it can be typed.
        run.Host.Step(2);
        Assert.Equal("https://zephparty.example/legal/", view.openedAddress.Text);
    }

    [Fact]
    public void TheVersionShowsTheAppVersionWithoutABuildLabel()
    {
        using var run = ShellRun.AtMainMenu();
        ShellRun.ChangeScreen(run, eGuiScreenType.LEGAL_INFO);
        var view = run.World.FindFirst<LegalInfoScreenView>()!;
        // With an empty build label the text must be "v " and the app version alone, with nothing
        // added after it.
        Assert.Equal("", RuntimeBuildVersion.GetVersion());
        Assert.False(string.IsNullOrEmpty(VersionUtil.AppVersion));
        Assert.Equal("v " + VersionUtil.AppVersion, view.version!.Text);
    }
}
