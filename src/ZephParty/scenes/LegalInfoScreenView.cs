/*
 * Shows the version text over a sunburst. Each refresh rebuilds the text, writes it to the label
 * only if it differs, then lets the base class refresh and updates the sunburst.
 */
using ZephParty.Core.App;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Shell;

namespace ZephParty.Scenes;

/// <summary>The legal information screen: the app's version and four links.</summary>
public class LegalInfoScreenView : GuiTransitioningScreenView<LegalInfoScreenState>
{
    public const string VERSION_PREFIX = "v ";

    public Label? version;
    public ViewValueSunburstView? sunburstView;

    public override eGuiScreenType ScreenType => eGuiScreenType.LEGAL_INFO;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        sunburstView?.BeforeFirstRefresh(true, false, true);
    }

    protected override void PerformRefreshScreen(LegalInfoScreenState zState)
    {
        RefreshVersionDisplay();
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
        // A version of "1.4" gives "v 1.4".
        string text = VERSION_PREFIX + VersionText();
        // Compares with the label's own text, so a text set by other code is replaced at the next
        // refresh.
        if (version.Text != text) RTLHelper.SetLabelText(text, version);
    }

    /// <summary>The build's label, else the app version.</summary>
    public static string VersionText()
    {
        var build = RuntimeBuildVersion.GetVersion();
        // Only a null or empty build label falls back to the app version.
        return string.IsNullOrEmpty(build) ? VersionUtil.AppVersion : build;
    }
}
