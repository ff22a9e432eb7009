using ZephParty.Core.App;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Shell.Devices;

namespace ZephParty.Shell.LegalInfo;

/// <summary>The legal information screen: the app's version and four links.</summary>
public class LegalInfoScreenView : GuiTransitioningScreenView<LegalInfoScreenState>
{
    public const string VERSION_PREFIX = "v ";

    public Label? version;
    public Label? openedAddress;
    public ViewValueSunburstView? sunburstView;

    private int linksOpenedBefore;

    public override eGuiScreenType ScreenType => eGuiScreenType.LEGAL_INFO;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        sunburstView?.BeforeFirstRefresh(true, false, true);
        linksOpenedBefore = SystemBrowser.OpenedCount;
        if (openedAddress != null) openedAddress.Text = "";
    }

    protected override void PerformRefreshScreen(LegalInfoScreenState zState)
    {
        RefreshVersionDisplay();
        RefreshOpenedAddress();
        base.PerformRefreshScreen(zState);
        sunburstView?.RefreshView(false);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
    }

    public void RefreshVersionDisplay()
    {
        if (version == null) return;
        // In the digits the language's other texts use (Arabic-Indic in Arabic).
        string text = VERSION_PREFIX + (LocalisationManager.Instance?.LocaliseDigits(VersionText()) ?? VersionText());
        if (version.Text != text) RTLHelper.SetLabelText(text, version);
    }

    /// <summary>The address of the last link opened from this visit of the screen: a desktop without a browser
    /// opens nothing, and the address can then be typed elsewhere. An address reads left to right in every locale.</summary>
    public void RefreshOpenedAddress()
    {
        if (openedAddress == null) return;
        string text = SystemBrowser.OpenedCount != linksOpenedBefore ? SystemBrowser.LastOpenedAddress ?? "" : "";
        if (openedAddress.Text != text) openedAddress.Text = text;
    }

    /// <summary>The build's label, else the app version.</summary>
    public static string VersionText()
    {
        var build = RuntimeBuildVersion.GetVersion();
        return string.IsNullOrEmpty(build) ? VersionUtil.AppVersion : build;
    }
}
