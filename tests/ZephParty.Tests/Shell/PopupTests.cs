/*
 * Drives the two-button popup, the one-button popup and the pause overlay in a running app that
 * starts at the main menu. A test opens an overlay through the hub, then sends the button's event
 * or clicks the button itself, and compares the names of the requests recorded during that action.
 * Where whole sequences are compared, their order is part of the rule. Popups refuse taps while
 * they grow, so the shared Open helper lets half a second pass before a test acts.
 */
using ZephParty.Core.App;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.PassPlay.Requests;
using ZephParty.Shell.Devices;
using ZephParty.Shell.Options;
using ZephParty.Shell.Popups;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Shell;

public sealed class PopupTests
{
    /// <summary>
    /// Half a second outlasts the growing transition, so the overlay accepts taps on return. The
    /// configuration may be null for an overlay opened without one, such as the pause overlay.
    /// </summary>
    private static void Open(AppRun zRun, eGuiOverlayType zType, GuiOverlayInitialConfiguration? zConfig)
    {
        zRun.Hub.ProcessRequest(new GuiOpenOverlayRequest(zType, zConfig));
        zRun.Host.Advance(0.5f);
    }

    /// <summary>
    /// Each row lists what must follow the close and the sound, in order. For DISCONNECT the full
    /// sequence is close, sound, disconnect, screen change, options; for NONE it ends after the
    /// sound.
    /// </summary>
    [Theory]
    [InlineData(eBinaryPopupIntent.QUIT_APP, new[] { nameof(ForceQuitAppRequest) })]
    [InlineData(eBinaryPopupIntent.QUIT_PASS_PLAY, new[] { nameof(PassPlayEndSessionRequest), nameof(OptionsOverlayRequest), nameof(GuiChangeScreenRequest) })]
    [InlineData(eBinaryPopupIntent.DISCONNECT, new[] { nameof(ConsoleConnectivityDisconnectRequest), nameof(GuiChangeScreenRequest), nameof(OptionsOverlayRequest) })]
    [InlineData(eBinaryPopupIntent.NONE, new string[0])]
    public void ConfirmClosesThePopupWithItsSoundThenCarriesOutTheIntent(eBinaryPopupIntent zIntent, string[] zThen)
    {
        using var run = ShellRun.AtMainMenu();
        Open(run, eGuiOverlayType.BINARY_POPUP, new BinaryPopupOverlayInitialConfiguration(zIntent));
        // The event goes straight to the hub, so this checks the handler and not the button. Only
        // requests made during the action are returned.
        var requests = ShellRun.RequestObjectsDuring(run, () => run.Hub.HandleReceivedEvent(new BinaryPopupConfirmButtonClickedEventArgs(zIntent)));
        // Transition-complete marks are dropped because one falling inside the recorded action
        // would upset the exact comparison.
        var names = requests.Select(zR => zR.GetType().Name).Where(zN => zN is not nameof(MarkGuiOverlayTransitionCompleteRequest)).ToList();
        Assert.Equal(new[] { nameof(GuiCloseOverlayRequest), nameof(SoundPlayRequest) }.Concat(zThen), names);
        Assert.Equal(SoundEvent.eSoundEvent.OPTIONS_BUTTONS, requests.OfType<SoundPlayRequest>().Single().Sound);
        // These two checks apply only to rows whose intent sends the request; for the others the
        // pattern fails to match and nothing is checked. A request sent twice would throw in
        // SingleOrDefault.
        if (requests.OfType<OptionsOverlayRequest>().SingleOrDefault() is { } options) Assert.Equal(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY, options.Type);
        if (requests.OfType<ConsoleConnectivityDisconnectRequest>().SingleOrDefault() is { } leave) Assert.True(leave.DisconnectSelf);
    }

    [Fact]
    public void ConfirmingALeaveWhileTheGameIsPausedClosesThePauseOverlayToo()
    {
        using var run = ShellRun.AtMainMenu();
        Open(run, eGuiOverlayType.PAUSE, null);
        // Opened second, so both overlays exist when the leave is confirmed.
        Open(run, eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildDisconnectPopupConfig());
        var closes = ShellRun.RequestObjectsDuring(run, () => run.Hub.HandleReceivedEvent(new BinaryPopupConfirmButtonClickedEventArgs(eBinaryPopupIntent.DISCONNECT)))
            .OfType<GuiCloseOverlayRequest>().Select(zR => zR.OverlayType);
        // The popup's close must be sent before the pause overlay's.
        Assert.Equal(new[] { eGuiOverlayType.BINARY_POPUP, eGuiOverlayType.PAUSE }, closes);
        // The close is only a request; a few frames pass before the overlay's state is expected to
        // be gone.
        run.Host.Step(5);
        Assert.False(ShellRun.Overlays(run).DoesOverlayStateExist(eGuiOverlayType.PAUSE));
    }

    [Theory]
    [InlineData(eBinaryPopupIntent.DISCONNECT)]
    [InlineData(eBinaryPopupIntent.QUIT_APP)]
    public void CancelOnlyClosesThePopup(eBinaryPopupIntent zIntent)
    {
        using var run = ShellRun.AtMainMenu();
        Open(run, eGuiOverlayType.BINARY_POPUP, new BinaryPopupOverlayInitialConfiguration(zIntent));
        var names = ShellRun.RequestsDuring(run, () => run.Hub.HandleReceivedEvent(new BinaryPopupCancelButtonClickedEventArgs(zIntent)));
        // The full list is compared, so any extra request would fail. The QUIT_APP row gives the
        // quit check below its weight.
        Assert.Equal(new[] { nameof(GuiCloseOverlayRequest), nameof(SoundPlayRequest) }, names);
        Assert.False(run.World.QuitRequested);
    }

    [Fact]
    public void TappingTheShownConfirmButtonCarriesTheOpenedIntentAndASecondOpeningKeepsTheFirst()
    {
        using var run = ShellRun.AtMainMenu();
        Open(run, eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildQuitPassPlayPopupConfig());
        // Ignored while the first popup is open: the message and the intent stay those of quitting
        // pass and play.
        Open(run, eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildDisconnectPopupConfig());
        var view = run.World.FindFirst<BinaryPopupView>()!;
        // The view holds a pair of buttons per intent, so the button is picked by the intent that
        // should have won.
        var confirm = view.popupConfigs.Single(zC => zC.intent == eBinaryPopupIntent.QUIT_PASS_PLAY).confirmButton!;
        Assert.True(confirm.SceneObject.ActiveInHierarchy);
        Assert.Equal("BinaryPopupQuitPassPlayMessage", view.messageLabel!.StringId);
        // Clicks the button itself, so the intent comes from the popup as it was opened and not
        // from an event built by the test.
        var names = ShellRun.RequestsDuring(run, confirm.ExternalOnClick);
        Assert.Contains(nameof(PassPlayEndSessionRequest), names);
        Assert.DoesNotContain(nameof(ConsoleConnectivityDisconnectRequest), names);
    }

    [Fact]
    public void AnIntentWithoutAnEntryShowsNoButtons()
    {
        using var run = ShellRun.AtMainMenu();
        Open(run, eGuiOverlayType.BINARY_POPUP, new BinaryPopupOverlayInitialConfiguration(eBinaryPopupIntent.NONE));
        var view = run.World.FindFirst<BinaryPopupView>()!;
        // ActiveSelf reads each button's own switch, so a hidden parent could not make this pass.
        Assert.All(view.popupConfigs, zC => Assert.False(zC.confirmButton!.SceneObject.ActiveSelf || zC.cancelButton!.SceneObject.ActiveSelf));
    }

    /// <summary>
    /// The sound comes last here, unlike in the two-button popup. DISCONNECTION therefore gives
    /// close, a second close, options, sound.
    /// </summary>
    [Theory]
    [InlineData(eUnaryPopupIntent.PERMISSIONS_WARNING, new[] { nameof(EnsureDevicePermissionsRequest) })]
    [InlineData(eUnaryPopupIntent.DISCONNECTION, new[] { nameof(GuiCloseOverlayRequest), nameof(OptionsOverlayRequest) })]
    public void DismissClosesThePopupThenActsOnWhyItWasOpened(eUnaryPopupIntent zIntent, string[] zThen)
    {
        using var run = ShellRun.AtMainMenu();
        Open(run, eGuiOverlayType.UNARY_POPUP, UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig("GameFullPopupMessage", "GameFullPopupDismissButtonLabel", zIntent));
        // The event names only the button, so the handler must take the intent from the
        // configuration the popup was opened with.
        var names = ShellRun.RequestsDuring(run,
            () => run.Hub.HandleReceivedEvent(new UnaryPopupOverlayGenericButtonClickedEventArgs(eUnaryPopupOverlayButtonType.DISMISS_BUTTON)))
            .Where(zN => zN is not nameof(MarkGuiOverlayTransitionCompleteRequest));
        Assert.Equal(new[] { nameof(GuiCloseOverlayRequest) }.Concat(zThen).Append(nameof(SoundPlayRequest)), names);
    }

    [Fact]
    public void TheOneButtonPopupShowsItsOpenersTextsAndAnUnknownButtonDoesNothing()
    {
        using var run = ShellRun.AtMainMenu();
        Open(run, eGuiOverlayType.UNARY_POPUP, UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig("GameFullPopupMessage", "GameFullPopupDismissButtonLabel",
            eUnaryPopupIntent.DISCONNECTION));
        var view = run.World.FindFirst<UnaryPopupView>()!;
        Assert.Equal(("GameFullPopupMessage", "GameFullPopupDismissButtonLabel"), (view.messageLabel!.StringId, view.buttonLabel!.StringId));
        // An unknown button leaves the popup open and plays no sound: no request at all is made.
        Assert.Empty(ShellRun.RequestsDuring(run, () => run.Hub.HandleReceivedEvent(new UnaryPopupOverlayGenericButtonClickedEventArgs(eUnaryPopupOverlayButtonType.NONE))));
    }

    [Fact]
    public void PopupsAndThePauseOverlayBlockTheScreenAndStayAcrossScreenChanges()
    {
        using var run = ShellRun.AtMainMenu();
        var gui = run.World.FindFirst<GuiView>()!;
        // Checked before opening, so the blocking seen afterwards is due to the pause overlay.
        Assert.False(gui.overlayContainer!.IsAnyOverlayBlocking());
        Open(run, eGuiOverlayType.PAUSE, null);
        Assert.True(gui.overlayContainer.IsAnyOverlayBlocking());
        Assert.True(gui.IsChildInteractionBlocked(gui.mainScreenContainer!));
        ShellRun.ChangeScreen(run, eGuiScreenType.LEGAL_INFO);
        Assert.True(ShellRun.Overlays(run).DoesOverlayStateExist(eGuiOverlayType.PAUSE));
    }

    [Fact]
    public void APopupGrowsIntoPlaceAndRefusesTapsUntilItHas()
    {
        using var run = ShellRun.AtMainMenu();
        // Sent directly because the Open helper would run past the growth this test has to catch.
        run.Hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildQuitAppPopupConfig()));
        run.Host.Step(3);
        var view = run.World.FindFirst<BinaryPopupView>()!;
        var state = (BinaryPopupOverlayState)ShellRun.Overlays(run).GetOverlayState(eGuiOverlayType.BINARY_POPUP)!;
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, state.TransitionPhase);
        // The upper bound lies below 1, so a popup already at full size after three frames would
        // fail.
        Assert.InRange(view.SceneObject.Transform.LocalScale.X, 0.85f, 0.999f);
        // The first entry must be the one for quitting the app, since the later click expects its
        // force-quit request.
        var confirm = view.popupConfigs[0].confirmButton!;
        Assert.Empty(ShellRun.RequestsDuring(run, confirm.ExternalOnClick));

        run.Host.Advance(0.5f);
        Assert.Equal(eTransitionPhase.IN, state.TransitionPhase);
        Assert.Equal(1f, view.SceneObject.Transform.LocalScale.X, 3);
        // The same click that sent nothing earlier now works; only the transition has moved on in
        // between.
        Assert.Contains(nameof(ForceQuitAppRequest), ShellRun.RequestsDuring(run, confirm.ExternalOnClick));
    }
}
