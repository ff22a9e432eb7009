/*
 * Checks manual address entry from the pure text rules up to the whole screen. ValidityOf and
 * ServerNameFor are called directly with sample texts, while the other tests open the screen in a
 * headless app through Open and watch its state, its view and the requests it makes. Text travels
 * both ways: typing in the field changes the state, and a submitted address changes the field.
 * Validity then decides whether the view marks the text or offers to connect, and whether the
 * connect button leaves the screen.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.Link.Screens;
using ZephParty.Tests.Shell;

namespace ZephParty.Tests.Link.Screens;

public sealed class ManualIpEntryTests
{
    /// <summary>
    /// A text is valid only as a complete address: four numbers in range, or the long form with
    /// eight groups. The shortened "fe80::1" and the all-zero address are refused although both are
    /// well-formed addresses. Null and an empty text are EMPTY rather than NOT_VALID, which lets
    /// the view leave an untouched field unmarked.
    /// </summary>
    [Theory]
    [InlineData(null, ManualIpEntryScreenContainerView.eIPValidity.EMPTY)]
    [InlineData("", ManualIpEntryScreenContainerView.eIPValidity.EMPTY)]
    [InlineData("192.168.1.", ManualIpEntryScreenContainerView.eIPValidity.NOT_VALID)]
    [InlineData("192.168.1.7", ManualIpEntryScreenContainerView.eIPValidity.VALID)]
    [InlineData("127.0.0.2", ManualIpEntryScreenContainerView.eIPValidity.VALID)]
    [InlineData(".168.1.7", ManualIpEntryScreenContainerView.eIPValidity.NOT_VALID)]
    [InlineData("1..2.3", ManualIpEntryScreenContainerView.eIPValidity.NOT_VALID)]
    [InlineData("256.1.1.1", ManualIpEntryScreenContainerView.eIPValidity.NOT_VALID)]
    [InlineData("0.0.0.0", ManualIpEntryScreenContainerView.eIPValidity.NOT_VALID)]
    [InlineData("1.2.3", ManualIpEntryScreenContainerView.eIPValidity.NOT_VALID)]
    [InlineData("console", ManualIpEntryScreenContainerView.eIPValidity.NOT_VALID)]
    [InlineData("fe80:0:0:0:0:0:0:1", ManualIpEntryScreenContainerView.eIPValidity.VALID)]
    [InlineData("fe80::1", ManualIpEntryScreenContainerView.eIPValidity.NOT_VALID)]
    public void AddressValidity(string? zText, ManualIpEntryScreenContainerView.eIPValidity zExpected)
        => Assert.Equal(zExpected, ManualIpEntryScreenContainerView.ValidityOf(zText));

    /// <summary>
    /// With no point in the text, the whole of it follows the prefix, as in the third row; an empty
    /// address leaves the prefix alone.
    /// </summary>
    [Theory]
    [InlineData("192.168.1.23", "Zolt_23")]
    [InlineData("127.0.0.2", "Zolt_2")]
    [InlineData("fe80:0:0:0:0:0:0:1", "Zolt_fe80:0:0:0:0:0:0:1")]
    [InlineData("", "Zolt_")]
    public void ServerNameIsMadeFromTheTextAfterTheLastPoint(string zIp, string zName)
        => Assert.Equal(zName, ManualIpEntryScreenInputHandler.ServerNameFor(zIp));

    /// <summary>
    /// Opens the entry screen with a starting address, waits for the change to finish and returns
    /// the screen's live state, so a test can go on reading it as the text changes. It fails if
    /// another screen is current by then.
    /// </summary>
    private static ManualIpEntryScreenState Open(Tests.Core.App.AppRun zRun, string zIp)
    {
        zRun.Hub.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.MANUAL_IP_ENTRY, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, new ManualIpEntryScreenInitialConfiguration(zIp), GuiChangeScreenRequest.eChangePriority.NORMAL, false));
        zRun.Host.Advance(1f);
        return Assert.IsType<ManualIpEntryScreenState>(zRun.State.AppState.GuiState.CurrentScreen);
    }

    /// <summary>The address field is a plain one: its placeholder is shaped and ordered as a label's text is, and
    /// the marks that keep the address left to right do not show.</summary>
    [Theory]
    [InlineData(ZephParty.Core.Localisation.LocaleCode.ARABIC)]
    [InlineData(ZephParty.Core.Localisation.LocaleCode.USA)]
    public void ThePlaceholderIsPreparedForTheLanguageAsALabelIs(ZephParty.Core.Localisation.LocaleCode zLocale)
    {
        using var run = ShellRun.AtMainMenu();
        var manager = ZephParty.Core.Localisation.LocalisationManager.Instance!;
        // The language is chosen and its files loaded before the screen opens, so the placeholder
        // is prepared from the new texts.
        manager.DebugForceSetLocale(zLocale);
        manager.DebugForceLoadFiles();
        Open(run, "");
        var field = run.World.FindFirst<ManualIpEntryScreenContainerView>()!.ipInputField!;
        string raw = manager.GetLocalisedText("ManualIpEntryPlaceholder");
        bool rtl = zLocale == ZephParty.Core.Localisation.LocaleCode.ARABIC;
        Assert.Equal(ZephParty.Core.Localisation.RTLHelper.ConvertText(raw, rtl), field.Label!.Text);
        // Guards the comparison above: if the conversion left Arabic text as it was, the two sides
        // would agree without showing anything.
        if (rtl) Assert.NotEqual(raw, field.Label.Text);
        Assert.DoesNotContain("<", field.Label.Text);
    }

    [Fact]
    public void TypingIsKeptInTheStateAndTheViewMarksAndOffersByValidity()
    {
        using var run = ShellRun.AtMainMenu();
        var state = Open(run, "");
        var container = run.World.FindFirst<ManualIpEntryScreenContainerView>()!;
        // An empty field is neither marked as wrong nor offered for connection.
        Assert.False(container.invalidIpFeed!.ActiveSelf);
        Assert.Equal(0f, container.confirmationArea!.Proportion);
        Assert.Equal("", container.ipInputField!.Value);

        // Typing reaches the state through the field's change events.
        container.ipInputField.Value = "192.168.1.";
        run.Host.Advance(0.5f);
        Assert.Equal("192.168.1.", state.Ip);
        Assert.True(container.invalidIpFeed.ActiveSelf);
        Assert.Equal(0f, container.confirmationArea.Proportion);

        // Goes the other way from typing: the address arrives as an event, and the field has to
        // take it over.
        run.Hub.HandleReceivedEvent(new ManualIpEntryScreenSubmitIPEventArgs("192.168.1.7"));
        run.Host.Advance(0.5f);
        Assert.Equal("192.168.1.7", container.ipInputField.Value);
        Assert.False(container.invalidIpFeed.ActiveSelf);
        Assert.Equal(1f, container.confirmationArea.Proportion);
    }

    [Fact]
    public void ConnectStoresTheAddressAndNameThenGoesToTheMenuAndConnectsFromManualEntry()
    {
        using var run = ShellRun.AtMainMenu();
        Open(run, "127.0.0.2");
        var made = ConnectionScreensRun.During(run, () => run.Hub.HandleReceivedEvent(new ManualIpEntryScreenConnectButtonClickedEventArgs()));
        // Address and name are stored before the connect request that needs them, and the change
        // to the menu also comes first. Telemetry is dropped and only five entries compared, since
        // the attempt makes further requests.
        Assert.Equal(new[]
        {
            "sound CONFIRM_BUTTON_CLICKED", "IP_ADDRESS 127.0.0.2", "SERVER_NAME Zolt_2", "screen INITIAL STANDARD_VANILLA/STANDARD_VANILLA",
            "CONNECT MANUAL_IP_ENTRY",
        }, made.Where(zM => !zM.StartsWith("Telemetry", StringComparison.Ordinal)).Take(5));
        var link = run.State.ConsoleConnectivityState;
        Assert.Equal("127.0.0.2", link.Ip);
        // This origin is what later sends a dismissed warning back to manual entry.
        Assert.Equal(DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY, link.ConnectionState!.ConnectionFrom);
    }

    [Theory]
    [InlineData("192.168.1.")]
    [InlineData("")]
    [InlineData("10.0.0.300")]
    public void ConnectWithAnAddressThatIsNotValidStoresItButStays(string zIp)
    {
        using var run = ShellRun.AtMainMenu();
        Open(run, zIp);
        var made = ConnectionScreensRun.During(run, () => run.Hub.HandleReceivedEvent(new ManualIpEntryScreenConnectButtonClickedEventArgs()));
        Assert.Equal(new[] { "sound CONFIRM_BUTTON_CLICKED", $"IP_ADDRESS {zIp}", "SERVER_NAME " + ManualIpEntryScreenInputHandler.ServerNameFor(zIp) }, made);
        run.Host.Advance(1f);
        Assert.Equal(eGuiScreenType.MANUAL_IP_ENTRY, ShellRun.Screen(run));
    }
}
