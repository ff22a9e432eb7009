/*
 * Sends the option menu's button clicks through the hub and checks which requests come out, in
 * which order, and how the overlay's mode changes. The constructor brings the fixture to the start
 * screen with its intro ended, and the options overlay exists from there on in its top bar mode.
 * Tests that need the full panel click the cog first. Click returns only the requests that its own
 * click caused, in the order they were made.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Gui;
using E = ZephParty.Shell.Options.OptionsOverlayButtonClickedEventArgs.eType;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.Options;

namespace ZephParty.Tests.Shell.Overlays;

public sealed class OptionsOverlayInputTests : IDisposable
{
    private readonly GuiFlowFixture gui = new();

    public OptionsOverlayInputTests()
    {
        gui.Immediate(eGuiScreenType.INITIAL);
        // Ends the screen's intro so that the tests start from a settled screen and not in the
        // middle of a transition.
        gui.EndIntro();
    }

    public void Dispose() => gui.Dispose();

    private OptionsOverlayState Options => Assert.IsType<OptionsOverlayState>(gui.Overlays.GetOverlayState(eGuiOverlayType.OPTIONS));

    private List<Request> Click(E zType)
    {
        // The request list also holds what the constructor and earlier clicks caused; the count
        // marks where this click begins.
        int from = gui.Requests.Count;
        gui.Hub.HandleReceivedEvent(new OptionsOverlayButtonClickedEventArgs(zType));
        return gui.Requests.Skip(from).ToList();
    }

    [Theory]
    [InlineData(E.NONE)]
    [InlineData(E.OPEN_CLOSE)]
    [InlineData(E.DISCONNECT)]
    [InlineData(E.OPEN_CONNECTION_HELP)]
    [InlineData(E.OPEN_INTRO_SLIDES)]
    [InlineData(E.MUTE_AUDIO)]
    [InlineData(E.OPEN_LEGAL_INFO)]
    [InlineData(E.OPEN_PRIVACY_OPTION)]
    [InlineData(E.DO_SOMETHING)]
    public void EveryButtonFirstPlaysTheMenuSound(E zType)
    {
        // Position 0 matters, not mere presence: the sound must come before any request the button
        // itself makes. This holds for NONE and DO_SOMETHING as well.
        var sound = Assert.IsType<SoundPlayRequest>(Click(zType)[0]);
        Assert.Equal((SoundEvent.eSoundEvent.OPTIONS_MENU_SELECT, 0f, 0f, false), (sound.Sound, sound.FadeDuration, sound.Delay, sound.UniquePlayback));
    }

    [Fact]
    public void TheCogTogglesThePanelAndMuteLeavesItOpen()
    {
        Assert.Equal(OptionsOverlayState.eMode.TOP_BAR_ONLY, Options.Mode);
        Click(E.OPEN_CLOSE);
        Assert.Equal(OptionsOverlayState.eMode.FULL_SCREEN, Options.Mode);
        var mute = Assert.Single(Click(E.MUTE_AUDIO).OfType<SoundSetMuteRequest>());
        // The state is read after the click, so this holds only while the fixture records the mute
        // request without changing Muted.
        Assert.Equal(!ZephParty.Core.State.StateManager.Instance!.AppState.SoundState.Muted, mute.Mute);
        Assert.Equal(OptionsOverlayState.eMode.FULL_SCREEN, Options.Mode);
        // Outside a game the leave button asks for nothing.
        Assert.Empty(Click(E.DISCONNECT).OfType<GuiOpenOverlayRequest>());
        Click(E.OPEN_CLOSE);
        Assert.Equal(OptionsOverlayState.eMode.TOP_BAR_ONLY, Options.Mode);
    }

    /// <summary>
    /// The arguments are the screen the user comes from, the transition out of it and the
    /// transition into the help screen. WIFI_DIRECT alone has its own pair here; INITIAL and
    /// CHOOSE_ZOLT stand for the ordinary screens.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenType.WIFI_DIRECT, eGuiScreenTransitionType.WIFI_HOTSPOT_OUTRO_TO_CONNECTION_HELP, eGuiScreenTransitionType.CONNECTION_HELP_INTRO_FROM_WIFI_HOTSPOT)]
    [InlineData(eGuiScreenType.INITIAL, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA)]
    [InlineData(eGuiScreenType.CHOOSE_ZOLT, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA)]
    public void ConnectionHelpUsesTheHotspotTransitionsOnlyFromWifiDirect(eGuiScreenType zFrom, eGuiScreenTransitionType zOutro, eGuiScreenTransitionType zIntro)
    {
        // The constructor has already put the fixture on INITIAL, so only the other screens need a
        // change and the end of their intro.
        if (zFrom != eGuiScreenType.INITIAL)
        {
            gui.Immediate(zFrom);
            gui.EndIntro();
        }
        Click(E.OPEN_CLOSE);
        var requests = Click(E.OPEN_CONNECTION_HELP);
        var change = Assert.Single(requests.OfType<GuiChangeScreenRequest>());
        Assert.Equal((eGuiScreenType.CONNECTION_HELP, zOutro, zIntro, GuiChangeScreenRequest.eChangePriority.NORMAL, false),
            (change.ScreenType, change.OutroTransitionType, change.SubsequentIntroTransitionType, change.ChangePriority, change.ChangeEvenIfSame));
        // Going to the help screen also folds the panel back to the top bar, in the same click.
        Assert.Equal(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY, Assert.Single(requests.OfType<OptionsOverlayRequest>()).Type);
    }

    [Fact]
    public void ViewingTheIntroAgainOpensTheSlidesFromTheMenuAndGoesToTheStartScreen()
    {
        Click(E.OPEN_CLOSE);
        var requests = Click(E.OPEN_INTRO_SLIDES);
        // FindIndex gives -1 for a missing request, so the chain of comparisons below checks
        // presence and order together. Open must be above 0 because the menu sound holds the first
        // place.
        int open = requests.FindIndex(zR => zR is GuiOpenOverlayRequest), change = requests.FindIndex(zR => zR is GuiChangeScreenRequest),
            mode = requests.FindIndex(zR => zR is OptionsOverlayRequest);
        Assert.True(0 < open && open < change && change < mode, string.Join(",", requests.Select(zR => zR.GetType().Name)));
        var slides = Assert.IsType<IntroSlidesOverlayState>(gui.Overlays.GetOverlayState(eGuiOverlayType.INTRO_SLIDES));
        // Opened from the menu, the slides come in with their own transition but leave with the
        // standard one.
        Assert.Equal((eGuiOverlayTransitionType.INTRO_SLIDES_MENU_INTRO, eGuiOverlayTransitionType.STANDARD_VANILLA),
            (slides.InOverlayTransitionType, slides.OutOverlayTransitionType));
        Assert.Equal(0, slides.CurrentSlideIndex);
        Assert.Equal(eGuiScreenType.STARTUP, Assert.Single(requests.OfType<GuiChangeScreenRequest>()).ScreenType);
    }

    [Fact]
    public void AModeRequestWithoutTheOverlayChangesNothing()
    {
        // Closing alone starts the outro; the finished event then removes the state. Both are
        // needed before the request below really meets a missing overlay, which it must neither
        // recreate nor fail on.
        gui.Hub.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.OPTIONS));
        gui.Hub.HandleReceivedEvent(new GuiOverlayFinishedOutroEventArgs(eGuiOverlayType.OPTIONS));
        gui.Hub.ProcessRequest(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_FULL_SCREEN));
        Assert.False(gui.Overlays.DoesOverlayStateExist(eGuiOverlayType.OPTIONS));
    }
}
