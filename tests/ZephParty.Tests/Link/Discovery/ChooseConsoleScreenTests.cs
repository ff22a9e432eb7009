/*
 * Checks the console list screen and the menu's join button on views built directly in a small
 * headless world, without starting the app. The list tests hand console arrays to the view and
 * read back the buttons it made. The click test joins the view's relayer to an event hub and
 * follows one press until it has become requests. The fade tests write the link state and see how
 * the join button and its spinner answer. All of them share the static StateManager instance,
 * which the constructor replaces before any view is built.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Gui.Looks;
using ZephParty.Link;
using ZephParty.Link.Screens;
using ZephParty.Shell.Sound;
using static ZephParty.Link.DebugConsoleConnectionState;
using static ZephParty.Link.DebugConsoleConnectivityState;

namespace ZephParty.Tests.Link.Discovery;

public sealed class ChooseConsoleScreenTests : IDisposable
{
    private readonly HeadlessHost host = new(null, 0.05f);
    private readonly StateManager state;
    private readonly ChooseZoltScreenView view;

    /// <summary>
    /// The order matters: the state manager has to be the static instance before the views are
    /// built, and the step lets the new components run a first frame before a test touches them.
    /// </summary>
    public ChooseConsoleScreenTests()
    {
        state = new SceneObject("State", host.World).AddComponent<StateManager>();
        StateManager.Instance = state;
        view = LinkViewsBuilder.BuildChooseZolt(new SceneObject("Screens", host.World), new ShellLayout(3640f));
        host.Step();
    }

    public void Dispose() => host.World.Quit();

    private ChooseZoltScreenButtonContainerView Container => view.buttonContainer.mobile!;

    private static AvailableConsole[] Consoles(params string[] zNames)
        => zNames.Select((zN, zI) => new AvailableConsole(zN, "10.0.0." + (40 + zI), zI == 1 ? null : "ZephParty")).ToArray();

    [Fact]
    public void TheListIsAColumnOfButtonsWithTheCount()
    {
        // Starting from an empty list shows that zero consoles give no buttons and a count of (0),
        // and that the same view can fill up afterwards.
        view.RefreshZoltArea(Consoles());
        Assert.Empty(Container.Buttons);
        Assert.Equal("(0)", view.numZoltLabel.mobile!.Text);

        view.RefreshZoltArea(Consoles("Lounge", "Den", "Attic"));
        Assert.Equal("(3)", view.numZoltLabel.mobile!.Text);
        var buttons = Container.Buttons;
        // The index counts from zero in the order given, and it is what a click later reports. The
        // view does not sort: Lounge stays ahead of Den and Attic.
        Assert.Equal(new[] { 0, 1, 2 }, buttons.Select(zB => zB.ConsoleIdx));
        // Y falls by one step per button, so the column grows downwards from 0.
        Assert.Equal(new[] { 0f, -LinkViewsBuilder.CONSOLE_BUTTON_STEP, -2f * LinkViewsBuilder.CONSOLE_BUTTON_STEP },
            buttons.Select(zB => zB.SceneObject.Transform.LocalPosition.Y));
        Assert.All(buttons, zB => Assert.True(zB.SceneObject.ActiveInHierarchy));
        // a console without a running app shows an empty second line
        Assert.Equal(new[] { ("Lounge", "ZephParty"), ("Den", ""), ("Attic", "ZephParty") }, buttons.Select(zB => (zB.ZoltName!.Text, zB.appRunning!.Text)));
        // The template stays hidden, otherwise it would appear as an extra button that belongs to
        // no console.
        Assert.False(Container.buttonTemplate!.SceneObject.ActiveSelf);
    }

    // Names come from the consoles on the network: a long one or one with brackets stays plain text in its own button.
    [Theory]
    [InlineData("[u]Den[/u] [FF0000]red")]
    [InlineData("Living room Living room Living room Living room Living room Living room Living room Living room")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW")]
    public void AConsolesNameStaysPlainAndInsideItsButton(string zName)
    {
        // The same text serves as the console's name and as its app, so both labels have to cope
        // with it. The second console is an ordinary neighbour.
        view.RefreshZoltArea(new[] { new AvailableConsole(zName, "10.0.0.40", zName), new AvailableConsole("Den", "10.0.0.41", "ZephParty") });
        var name = Container.Buttons[0].ZoltName!;
        var app = Container.Buttons[0].appRunning!;
        // what shows is the name as typed, brackets and all, up to where its lines run out
        string shown = name.ProcessedText.Replace("\n", "").Replace(" ", "");
        // Line breaks and spaces are removed from both sides because wrapping changes them. The
        // typed name has to start with what is shown, not equal it, since a long name is cut where
        // its lines run out; the check for empty text keeps a blank label from passing.
        Assert.NotEmpty(shown);
        Assert.StartsWith(shown, zName.Replace(" ", ""));
        Assert.False(name.SupportEncoding || app.SupportEncoding, "a console's brackets would be read as colour or underline");
        AssertInsideTheButton(name, app);
    }

    [Theory]
    [InlineData("غرفة المعيشة")]
    [InlineData("غرفة المعيشة الكبيرة في الطابق الثاني من البيت القديم")]
    public void AnArabicConsoleNameIsLaidOutRightToLeftInsideItsButton(string zName)
    {
        view.RefreshZoltArea(new[] { new AvailableConsole(zName, "10.0.0.40", "ZephParty") });
        var name = Container.Buttons[0].ZoltName!;
        // The label holds the converted text rather than the raw name, and it has to wrap from the
        // right as well, or the lines of a long name would come out in the wrong order.
        Assert.Equal(ZephParty.Core.Localisation.RTLHelper.ConvertText(zName, true), name.Text);
        Assert.Equal(WrapDirection.RightToLeft, name.WrapDirection);
        AssertInsideTheButton(name, Container.Buttons[0].appRunning!);
    }

    /// <summary>
    /// Positions are label centres measured from the button's centre, with Y pointing up, so half
    /// the printed height is added for a top edge and subtracted for a bottom edge. A name at 50
    /// that is 60 high, for example, ends at 20, and the app line's top may not be above that.
    /// </summary>
    private static void AssertInsideTheButton(Label zName, Label zApp)
    {
        float nameY = zName.SceneObject.Transform.LocalPosition.Y, appY = zApp.SceneObject.Transform.LocalPosition.Y;
        // the name's lines end above the app line, and both stay inside the button
        Assert.True(nameY - zName.PrintedSize.Y / 2f >= appY + zApp.PrintedSize.Y / 2f, $"name {zName.PrintedSize} over app {zApp.PrintedSize}");
        Assert.True(nameY + zName.PrintedSize.Y / 2f <= LinkViewsBuilder.CONSOLE_BUTTON_HEIGHT / 2f);
        Assert.True(appY - zApp.PrintedSize.Y / 2f >= -LinkViewsBuilder.CONSOLE_BUTTON_HEIGHT / 2f);
    }

    [Fact]
    public void ButtonsAreRebuiltOnlyWhenAnAddressOrNameChanges()
    {
        view.RefreshZoltArea(Consoles("Lounge", "Den", "Attic"));
        // Copied into a list of its own, so the first buttons can still be checked after the
        // container has replaced them.
        var first = Container.Buttons.ToList();
        var scroll = Container.scrollView!;
        // The scroll offset works as a marker: it survives a refresh that keeps the buttons and is
        // lost when they are rebuilt.
        scroll.MoveRelative(new System.Numerics.Vector3(0f, 200f, 0f));
        var scrolled = scroll.SceneObject.Transform.LocalPosition;

        var sameButNewApp = Consoles("Lounge", "Den", "Attic");
        sameButNewApp[2] = new AvailableConsole("Attic", "10.0.0.42", "Other Game");
        view.RefreshZoltArea(sameButNewApp);
        Assert.Equal(first, Container.Buttons);
        Assert.Equal(scrolled, scroll.SceneObject.Transform.LocalPosition);

        // One new name replaces all three buttons, not just the one concerned. The step gives the
        // old ones a frame to go away before IsAlive is read.
        view.RefreshZoltArea(Consoles("Lounge", "Study", "Attic"));
        host.Step();
        Assert.Equal(3, Container.Buttons.Count);
        Assert.All(first, zB => Assert.False(zB.IsAlive));
        Assert.Equal("Study", Container.Buttons[1].ZoltName!.Text);
        Assert.NotEqual(scrolled, scroll.SceneObject.Transform.LocalPosition);
    }

    [Fact]
    public void ChoosingTheThirdConsoleGoesHomeThenConnectsToItWithTheClick()
    {
        var hub = new EventProcessorSystem();
        new SceneObject("Hub", host.World).AddComponent(hub);
        var requests = new List<Request>();
        hub.OnRequestRegistered.RegisterListener(requests.Add);
        // The click carries only an index, so the current screen state has to hold the same
        // consoles as the view. The view is therefore filled from that state further down.
        state.AppState.WritableGuiState.CurrentScreen = new ChooseZoltScreenState(new ChooseZoltScreenInitialConfiguration(Consoles("Lounge", "Den", "Attic")));
        var relayer = view.SceneObject.GetComponentInChildren<ChooseZoltScreenUserInputRelayer>(true)!;
        relayer.UserInputEvent.RegisterListener(hub.HandleReceivedEvent);
        view.RefreshZoltArea(((ChooseZoltScreenState)state.AppState.GuiState.CurrentScreen).Consoles);
        host.Step();

        // Index 2 is the third console, Attic at 10.0.0.42.
        Container.Buttons[2].ExternalOnClick();
        // Turns a request into one line of text with the values that matter, so that type, content
        // and order are compared together.
        string Describe(Request zR) => zR switch
        {
            GuiChangeScreenRequest c => $"screen {c.ScreenType}",
            ConsoleConnectivitySendInformationStringRequest i => $"{i.Type} {i.Information}",
            ConsoleConnectivityActionRequest a => $"{a.Type} {a.StartedConnectFrom}",
            SoundPlayRequest s => $"sound {s.Sound} {s.FadeDuration} {s.Delay} {s.UniquePlayback}",
            _ => zR.GetType().Name,
        };
        // Only the first five requests are compared, in order. Address and name have to come
        // before CONNECT, which itself carries no more than where the connection was started from.
        var seen = requests.Take(5).Select(Describe).ToList();
        Assert.Equal(new[] { "screen INITIAL", "IP_ADDRESS 10.0.0.42", "SERVER_NAME Attic", "CONNECT CHOOSE_ZOLT", "sound GENERIC_BUTTON_CLICKED 0 0 False" }, seen);

        requests.Clear();
        // Three consoles have the indices 0 to 2, so 3 is one past the end: the click is heard,
        // but nothing is connected and the screen stays.
        hub.HandleReceivedEvent(new ChooseZoltScreenConsoleConnectButtonClickedEventArgs(3));
        Assert.Equal(new[] { "sound GENERIC_BUTTON_CLICKED 0 0 False" }, requests.Select(Describe));
    }

    /// <summary>
    /// The columns are the search state, where the connection was started (null for no record), the
    /// record's status and whether the button is faded. Without a record the status is not used.
    /// FAILED fades the button only when the address was typed in by hand; after an automatic
    /// connect it stays available for another try.
    /// </summary>
    public static TheoryData<eServerObservanceState, eStartedConnection?, eConnectionStatus, bool> FadeCases => new()
    {
        { eServerObservanceState.NOT_SEARCHING, null, eConnectionStatus.INVALID, false },
        { eServerObservanceState.SEARCHING, null, eConnectionStatus.INVALID, true },
        { eServerObservanceState.NOT_SEARCHING, eStartedConnection.CHOOSE_ZOLT, eConnectionStatus.TRYING_TO_CONNECT, true },
        { eServerObservanceState.NOT_SEARCHING, eStartedConnection.AUTO_CONNECT, eConnectionStatus.CONNECTED, true },
        { eServerObservanceState.NOT_SEARCHING, eStartedConnection.AUTO_CONNECT, eConnectionStatus.FAILED, false },
        { eServerObservanceState.NOT_SEARCHING, eStartedConnection.MANUAL_IP_ENTRY, eConnectionStatus.FAILED, true },
        { eServerObservanceState.NOT_SEARCHING, eStartedConnection.MANUAL_IP_ENTRY, eConnectionStatus.DISCONNECTING, false },
    };

    [Theory]
    [MemberData(nameof(FadeCases))]
    public void TheJoinButtonFadesOutWhileTheLinkIsBusyAndAfterAFailedManualAddress(eServerObservanceState zSearch, eStartedConnection? zFrom,
        eConnectionStatus zStatus, bool zFaded)
    {
        var writable = state.WritableConsoleConnectivityState;
        writable.ServerObservanceState = zSearch;
        if (zFrom is { } from)
        {
            // The record has to be in place before its status can be written, and it is written
            // through the writable interface, without the controller.
            writable.ConnectionState = new DebugConsoleConnectionState("10.0.0.40", from);
            ((IWritableDebugConsoleConnectionState)writable.ConnectionState).Status = zStatus;
        }
        Assert.Equal(zFaded, ConsoleConnectButtonView.ShouldbeFadedOut());
    }

    [Fact]
    public void TheJoinButtonBlocksTapsWhileItFadesAndTheSpinnerRestartsItsFade()
    {
        var menu = new SceneObject("Menu", host.World);
        var join = ShellLook.Button<ConsoleConnectButtonView>(menu, "Join", "", 0f, 0f, 1000f, 300f, ShellLook.CORAL, Color.White, 5);
        var group = LinkViewsBuilder.BuildConsoleButtonGroup(menu, join, 1000f, 300f);
        host.Step();
        group.BeforeFirstRefresh();
        Assert.False(join.isFadedOut);
        Assert.True(join.IsInteractionAllowed);

        // A running search is enough to make the link busy. The button has to refuse taps from the
        // first refresh on, while it can still be seen fading.
        state.WritableConsoleConnectivityState.ServerObservanceState = eServerObservanceState.SEARCHING;
        group.RefreshView(false, eTransitionPhase.IN);
        Assert.True(join.isFadedOut);
        Assert.False(join.IsInteractionAllowed);
        Assert.True(group.tryingConnectionVisuals!.ActiveSelf);
        // Ten frames are enough for the fade to finish, after which the sequence is null. The
        // button still refuses taps then, so the block does not depend on the animation.
        for (int i = 0; i < 10; i++)
        {
            host.Step();
            group.RefreshView(false, eTransitionPhase.IN);
        }
        Assert.Null(join.currentSequence);
        Assert.False(join.IsInteractionAllowed);

        // After the reset the spinner is switched on, off and on again. Each switch has to set the
        // fade timer back to near zero, so a change of direction does not continue from the time
        // already run.
        var spinner = group.spinner!;
        spinner.Reset();
        spinner.RefreshView(true);
        host.Step();
        spinner.RefreshView(true);
        Assert.True(spinner.IsFadingDots);
        spinner.RefreshView(false);
        Assert.True(spinner.fadeTimer < 0.1f);
        spinner.RefreshView(true);
        Assert.True(spinner.fadeTimer < 0.1f);
    }
}
