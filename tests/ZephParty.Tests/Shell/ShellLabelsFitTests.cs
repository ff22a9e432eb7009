/*
 * Walks the shell's screens and overlays through the languages and gathers every label fault that
 * LabelFit reports. A case is one part of the shell at one screen size: the test brings up each
 * view of that part, lets it settle, then repeats the check per language. Faults are collected
 * across the whole case and asserted once at the end, so a single run shows all affected languages
 * and views.
 */
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link.Screens;
using ZephParty.Shell.Options;
using ZephParty.Shell.Popups;
using ZephParty.Tests.Core.App;
using ZephParty.Tests.Core.Localisation;
using ZephParty.Tests.Gui;

namespace ZephParty.Tests.Shell;

/// <summary>The menu, the cog panel, the connection screens and the popups in every language, on the phone and
/// the tablet: each label inside its button, none over another button.</summary>
public sealed class ShellLabelsFitTests
{
    /// <summary>
    /// Configurations are held as functions, so each opening calls for one anew and the test cases
    /// share no built configuration. A type may appear twice with different contents.
    /// </summary>
    private static readonly (eGuiOverlayType Type, Func<GuiOverlayInitialConfiguration?> Config)[] POPUPS =
    {
        (eGuiOverlayType.CONNECTION_WARNING, () => ConnectionWarningPopupOverlayInitialConfiguration.Clone(eConnectionWarningPopupType.WIFI)),
        (eGuiOverlayType.CONNECTION_WARNING, () => ConnectionWarningPopupOverlayInitialConfiguration.Clone(eConnectionWarningPopupType.NO_ZOLT, "Living room network")),
        (eGuiOverlayType.DISCONNECTED_POPUP, () => null),
        (eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildQuitPassPlayPopupConfig),
        (eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildDisconnectPopupConfig),
        (eGuiOverlayType.UNARY_POPUP, () => UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig("ConnectionWarningNoGameTitle",
            "ConnectionWarningDismissButtonLabel", eUnaryPopupIntent.DISCONNECTION)),
    };

    /// <summary>
    /// Three parts at two sizes give six cases. The part names must match the switch in the test:
    /// an unmatched name falls to its default branch and checks the connection screens.
    /// </summary>
    public static TheoryData<string, int, int> Cases()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var part in new[] { "menu and cog panel", "popups", "connection screens" })
        {
            data.Add(part, 720, 1280);
            data.Add(part, 1536, 2048);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryLabelFitsInEveryLanguage(string zPart, int zWidth, int zHeight)
    {
        using var run = AppRun.OnScreen(zWidth, zHeight, true);
        run.Host.Advance(1f);
        var space = run.World.FindFirst<GuiRoot>()!.Transform;
        var faults = new List<string>();
        // Adds the faults of the view now showing, each prefixed with language and place. AddRange
        // reads them at once, while that language is still set.
        void InEveryLanguage(string zWhere)
            => EveryLanguage.Walk(run, zLocale => faults.AddRange(LabelFit.Faults(run.World, space).Select(zF => $"{zLocale}, {zWhere}: {zF}")));

        switch (zPart)
        {
            case "menu and cog panel":
                InEveryLanguage("main menu");
                run.Hub.ProcessRequest(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_FULL_SCREEN));
                run.Host.Advance(0.6f);
                InEveryLanguage("cog panel");
                break;
            case "popups":
                foreach (var (type, config) in POPUPS)
                {
                    run.Hub.ProcessRequest(new GuiOpenOverlayRequest(type, config()));
                    run.Host.Advance(0.6f);
                    InEveryLanguage(type.ToString());
                    // Closed and given time to leave before the next entry, because two entries in
                    // a row can share a type and would otherwise meet an overlay still open.
                    run.Hub.ProcessRequest(new GuiCloseOverlayRequest(type));
                    run.Host.Advance(0.6f);
                }
                break;
            default:
                foreach (var screen in new[] { eGuiScreenType.CHOOSE_ZOLT, eGuiScreenType.CONNECTION_HELP, eGuiScreenType.MANUAL_IP_ENTRY,
                             eGuiScreenType.WIFI_DIRECT, eGuiScreenType.LEGAL_INFO, eGuiScreenType.JOINED_GAME, eGuiScreenType.MARKETING })
                {
                    ShellRun.ChangeScreen(run, screen);
                    InEveryLanguage(screen.ToString());
                }
                break;
        }
        // Only the first thirty faults are printed, though one is enough to fail.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(30)));
    }
}
