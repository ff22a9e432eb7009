/*
 * Checks where the back key leads from the main menu, other screens, popups, the options panel and
 * the intro slides. Most tests start the app at the main menu, open something, press Escape
 * through the host's input and record the requests sent during the press. They then compare those
 * requests, the count of moves to the background and the screen or overlay left showing. The last
 * two tests press no key and question AndroidBackButtonWorker directly about transitions and
 * registered buttons.
 */
using ZephParty.Core.App;
using ZephParty.Engine.Input;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link.Screens;
using ZephParty.Shell;
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.Options;
using ZephParty.Shell.Popups;

namespace ZephParty.Tests.Shell;

public sealed class BackKeyTests
{
    private static void PressBack(ZephParty.Tests.Core.App.AppRun zRun)
    {
        // The key is held for one step and released for three, so the app sees both the press and
        // the release and has frames left to act on them before the recording of requests ends.
        zRun.Host.Input.PressKey(KeyCode.Escape);
        zRun.Host.Step();
        zRun.Host.Input.ReleaseKey(KeyCode.Escape);
        zRun.Host.Step(3);
    }

    [Fact]
    public void OnTheMainMenuTheKeySendsTheAppToTheBackgroundAndTheMenuStays()
    {
        using var run = ShellRun.AtMainMenu();
        // Fetched after the app has started, since the platform service is the one that this run
        // uses.
        var app = (HostAppControl)PlatformServices.App;
        var requests = ShellRun.RequestsDuring(run, () => PressBack(run));
        // Compares the whole list, so any other request during the press, such as a button sound,
        // fails the test.
        Assert.Equal(new[] { nameof(SendAppToBackgroundRequest) }, requests);
        Assert.Equal(1, app.MoveToBackgroundCalls);
        Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
    }

    [Fact]
    public void OnTheLegalScreenTheKeyTapsTheBarsBackButtonAndReturnsToTheMenu()
    {
        using var run = ShellRun.AtMainMenu();
        ShellRun.ChangeScreen(run, eGuiScreenType.LEGAL_INFO);
        var app = (HostAppControl)PlatformServices.App;
        var requests = ShellRun.RequestsDuring(run, () => PressBack(run));
        // The sound request shows that the key acted as a tap on a button rather than as a plain
        // change of screen.
        Assert.Contains("SoundPlayRequest", requests);
        Assert.DoesNotContain(nameof(SendAppToBackgroundRequest), requests);
        Assert.Equal(0, app.MoveToBackgroundCalls);
        run.Host.Step(5);
        Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
    }

    [Fact]
    public void WithTheTwoButtonPopupOpenTheKeyCancelsIt()
    {
        using var run = ShellRun.AtMainMenu();
        run.Hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildQuitPassPlayPopupConfig()));
        // Gives the popup half a second to open, so that its cancel button can take the key.
        run.Host.Advance(0.5f);
        var requests = ShellRun.RequestsDuring(run, () => PressBack(run));
        // Order matters here: the close request comes first, then the sound. Later requests are
        // left out of this comparison, and the next check still rules out the one for the
        // background.
        Assert.Equal(new[] { nameof(GuiCloseOverlayRequest), "SoundPlayRequest" }, requests.Take(2));
        Assert.DoesNotContain(nameof(SendAppToBackgroundRequest), requests);
        run.Host.Step(3);
        Assert.False(ShellRun.Overlays(run).DoesOverlayStateExist(eGuiOverlayType.BINARY_POPUP));
    }

    private static void Open(ZephParty.Tests.Core.App.AppRun zRun, eGuiOverlayType zType, GuiOverlayInitialConfiguration? zConfig)
    {
        zRun.Hub.ProcessRequest(new GuiOpenOverlayRequest(zType, zConfig));
        zRun.Host.Advance(0.6f);
        // Confirms that the overlay exists before the key is pressed. Without this, a popup that
        // never opened would pass a later check that it is gone.
        Assert.True(ShellRun.Overlays(zRun).DoesOverlayStateExist(zType));
    }

    /// <summary>
    /// Needs the options overlay to exist, as its state is cast and read without a null check.
    /// </summary>
    private static OptionsOverlayState.eMode OptionsMode(ZephParty.Tests.Core.App.AppRun zRun)
        => ((OptionsOverlayState)ShellRun.Overlays(zRun).GetOverlayState(eGuiOverlayType.OPTIONS)!).Mode;

    /// <summary>
    /// Goes through the panel's own request rather than Open, since the panel is told apart by its
    /// mode and not just by being present.
    /// </summary>
    private static void OpenOptions(ZephParty.Tests.Core.App.AppRun zRun)
    {
        zRun.Hub.ProcessRequest(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_FULL_SCREEN));
        zRun.Host.Advance(0.6f);
        Assert.Equal(OptionsOverlayState.eMode.FULL_SCREEN, OptionsMode(zRun));
    }

    /// <summary>Where the key leads, per screen and overlay: to the visible back or cancel button on top, else the
    /// app goes to the background.</summary>
    public static TheoryData<string> BackCases => new()
    {
        "no game found popup", "one-button popup", "disconnected popup", "options panel", "two-button popup over the options panel",
        "set-up pick list", "set-up screen", "manual address entry", "intro slides", "intro slides from the cog",
    };

    [Theory]
    [MemberData(nameof(BackCases))]
    public void TheKeyTapsTheTopmostBackOrCancelButtonElseSendsTheAppAway(string zCase)
    {
        // Each case name appears in the list above and in both switches, so the three must match.
        // A name missing from the first switch would press the key on the bare main menu, and the
        // closing checks would then fail because the app goes to the background.
        using var run = ShellRun.AtMainMenu();
        var app = (HostAppControl)PlatformServices.App;
        ZephParty.Harness.Setup.DebugServerSetupChoicesArea? list = null;
        switch (zCase)
        {
            case "no game found popup":
                Open(run, eGuiOverlayType.CONNECTION_WARNING, ConnectionWarningPopupOverlayInitialConfiguration.Clone(eConnectionWarningPopupType.NO_ZOLT, "Home"));
                break;
            case "one-button popup":
                Open(run, eGuiOverlayType.UNARY_POPUP, UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig("ConnectionWarningNoGameTitle",
                    "ConnectionWarningDismissButtonLabel", eUnaryPopupIntent.DISCONNECTION));
                break;
            case "disconnected popup":
                Open(run, eGuiOverlayType.DISCONNECTED_POPUP, null);
                break;
            case "options panel":
                OpenOptions(run);
                break;
            case "two-button popup over the options panel":
                // The panel is opened first so that the popup lies on top of it and should get the
                // key.
                OpenOptions(run);
                Open(run, eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildQuitPassPlayPopupConfig());
                break;
            case "set-up pick list":
            case "set-up screen":
                ShellRun.ChangeScreen(run, eGuiScreenType.DEBUG_SERVER_SETUP);
                if (zCase == "set-up pick list")
                {
                    // Kept in a variable so that the check after the press looks at the same list
                    // that was activated here.
                    list = run.World.FindFirst<ZephParty.Harness.Setup.DebugServerSetupChoicesArea>(true)!;
                    list.Activate();
                    run.Host.Step(2);
                }
                break;
            case "manual address entry":
                ShellRun.ChangeScreen(run, eGuiScreenType.MANUAL_IP_ENTRY);
                break;
            case "intro slides":
                Open(run, eGuiOverlayType.INTRO_SLIDES, IntroSlidesOverlayInitialConfiguration.VanillaIn.Clone());
                break;
            case "intro slides from the cog":
                OpenOptions(run);
                // Sent as the event of a click on the cog's button, which puts the app on the
                // STARTUP screen. The plain intro slides case opens the overlay over the main menu
                // instead.
                run.Hub.HandleReceivedEvent(new OptionsOverlayButtonClickedEventArgs(OptionsOverlayButtonClickedEventArgs.eType.OPEN_INTRO_SLIDES));
                run.Host.Advance(1f);
                Assert.Equal(eGuiScreenType.STARTUP, ShellRun.Screen(run));
                break;
        }
        var requests = ShellRun.RequestsDuring(run, () => PressBack(run));
        // Leaves a second for closing animations and screen changes, as the checks below look at
        // the state they end in.
        run.Host.Advance(1f);

        var overlays = ShellRun.Overlays(run);
        switch (zCase)
        {
            case "no game found popup": Assert.False(overlays.DoesOverlayStateExist(eGuiOverlayType.CONNECTION_WARNING)); break;
            case "one-button popup": Assert.False(overlays.DoesOverlayStateExist(eGuiOverlayType.UNARY_POPUP)); break;
            case "disconnected popup": Assert.False(overlays.DoesOverlayStateExist(eGuiOverlayType.DISCONNECTED_POPUP)); break;
            // The key shrinks the panel to its top bar and doesn't remove the overlay, so the mode
            // is checked and not whether it exists.
            case "options panel": Assert.Equal(OptionsOverlayState.eMode.TOP_BAR_ONLY, OptionsMode(run)); break;
            case "two-button popup over the options panel":
                Assert.False(overlays.DoesOverlayStateExist(eGuiOverlayType.BINARY_POPUP));
                // One press takes away one layer: the popup is gone while the panel beneath it is
                // still full screen.
                Assert.Equal(OptionsOverlayState.eMode.FULL_SCREEN, OptionsMode(run));
                break;
            case "set-up pick list":
                Assert.False(list!.IsActive);
                // The key closes the list and goes no further, so the set-up screen must still be
                // showing.
                Assert.Equal(eGuiScreenType.DEBUG_SERVER_SETUP, ShellRun.Screen(run));
                break;
            // The bar's back button leads from these screens to the main menu.
            case "set-up screen":
            case "manual address entry":
                Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
                break;
            // On a first run the slides have no way back, so the app goes to the background and the slides wait
            // for the player's return.
            case "intro slides":
                Assert.Contains(nameof(SendAppToBackgroundRequest), requests);
                Assert.Equal(1, app.MoveToBackgroundCalls);
                Assert.True(overlays.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES));
                // Returns early because the shared checks after the switch demand that the app did
                // not go to the background, the opposite of this case.
                return;
            // Opened from the cog, the key leaves as the last slide does: the slides close and the menu comes back.
            case "intro slides from the cog":
                Assert.False(overlays.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES));
                Assert.Contains(requests, zR => zR == nameof(IntroSlidesChangeSlideRequest));
                // The return to the menu takes longer than the second already given, so more time
                // passes before the screen is checked.
                run.Host.Advance(2f);
                Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
                break;
        }
        Assert.DoesNotContain(nameof(SendAppToBackgroundRequest), requests);
        Assert.Equal(0, app.MoveToBackgroundCalls);
    }

    [Fact]
    public void AScreenMidTransitionIgnoresTheKey()
    {
        using var run = ShellRun.AtMainMenu();
        // The transition is set directly on the current screen's state, with no frames run, so
        // availability is read at exact points: unavailable once the outro starts, available again
        // after EndIntro.
        var state = (TransitioningGuiScreenState)run.State.AppState.GuiState.CurrentScreen;
        ((IWritableTransitioningGuiScreenState)state).StartOutro(new TransitioningGuiScreenState.ScreenConstructionInfo());
        Assert.False(AndroidBackButtonWorker.IsBackButtonAvailable());
        ((IWritableTransitioningGuiScreenState)state).EndIntro();
        Assert.True(AndroidBackButtonWorker.IsBackButtonAvailable());
    }

    [Fact]
    public void ATargetIsListedOnceAndAHiddenOneHandsTheKeyBack()
    {
        using var run = ShellRun.AtMainMenu();
        var worker = AndroidBackButtonWorker.Instance!;
        var holder = new SceneObject("Holder", run.World);
        var target = holder.AddComponent<AndroidBackButtonView>();
        run.Host.Step();
        // Registers the target by hand after a step in which it may have listed itself. The count
        // must be 1 either way.
        worker.RegisterButton(target);
        Assert.Equal(1, worker.ExistingButtons.Count(zB => zB == target));
        Assert.True(worker.IsThereAButtonAlreadyActive());
        holder.SetActive(false);
        // With the holder hidden, no button is active, which also shows that the main menu has no
        // active one of its own.
        Assert.False(worker.IsThereAButtonAlreadyActive());
        holder.DestroyImmediate();
        // Checked without another host step, so destroying the target must take it off the list at
        // once.
        Assert.DoesNotContain(target, worker.ExistingButtons);
    }
}
