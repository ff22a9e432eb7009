/*
 * Runs one theory row per detectable locale, each in its own AppRun whose device reports that
 * locale's culture. The test steers the app with events and requests sent to the hub, advancing
 * the host after them so that screens can change, and PlayOneGame then plays a game by simulated
 * touches. At each stop the local function Look notes the place in seen and adds bad labels to
 * faults. Both lists are judged at the end, so one run reports all the bad labels it met. The
 * order of steps matters, since each one starts from the screen the previous one left.
 */
using System.Globalization;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Harness.Setup;
using ZephParty.Link.Screens;
using ZephParty.Party.Screens;
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.Options;
using ZephParty.Tests.Core.App;
using ZephParty.Tests.Shell;

namespace ZephParty.Tests.Core.Localisation;

/// <summary>A first launch on a device in each detectable language, walked through the start screen, the intro
/// slides, the main menu, the options overlay, the console and connection screens and a whole in-app game: no
/// label may show the fail marker of a missing text, and no lookup may miss.</summary>
public sealed class EveryLocaleWalkTests
{
    /// <summary>
    /// Has to match the marker that a label shows for a missing text, since Look finds faults only
    /// by this string.
    /// </summary>
    private const string MISSING = "NOT FOUND";
    private const string LOOKUP_MISSED = "Localised string not found in cache: id=";
    /// <summary>
    /// Upper limit on steps for the game, so a game that gets stuck ends in a failed assertion and
    /// not in an endless loop.
    /// </summary>
    private const int FRAME_BUDGET = 3000;

    public static TheoryData<LocaleCode> Locales() => PackagedLocaleFileTests.DetectableLocales();

    [Theory]
    [MemberData(nameof(Locales))]
    public void EveryScreenOfAFirstRunAndAGameShowsRealText(LocaleCode zLocale)
    {
        // Opened before the app starts, so lookups missed during start-up and detection count too;
        // being declared first, it is also disposed after the run.
        using var log = new LogLines();
        // The device reports the language as a phone would: the locale's own culture name ("nb-NO" for Norwegian).
        var culture = CultureInfo.GetCultureInfo(LocaleCodeTable.GetCultureName(zLocale));
        using var run = AppRun.FirstRunOn(zDevice => zDevice.UiCulture = culture);
        var seen = new List<string>();
        var faults = new List<string>();
        // Collects and does not assert, so the walk goes on after a bad label. The place goes into
        // seen even when nothing is wrong, which lets the end of the test check how far the walk
        // came.
        void Look(string zWhere)
        {
            seen.Add(zWhere);
            // Labels that are inactive or disabled are passed over, as the player does not see
            // them.
            foreach (var label in run.World.FindAll<Label>())
                if (label.IsActiveAndEnabled && label.Text.Contains(MISSING, StringComparison.Ordinal))
                    faults.Add(zWhere + ": " + label.SceneObject.Name + " shows " + label.Text);
        }

        run.Host.Advance(2.2f);
        // Proves that detection mapped the device's culture back to the locale under test;
        // otherwise the walk would check another language's texts.
        Assert.Equal(zLocale, LocalisationManager.Instance!.CurrentLocale);
        Assert.Equal(eGuiScreenType.STARTUP, ShellRun.Screen(run));
        Look("start screen");
        var scroll = run.World.FindFirst<IntroSlidesOverlayScrollView>()!;
        // The first slide is already showing, so there is one NEXT fewer than there are slides:
        // four slides take three clicks, looked at as "intro slide 2" to "intro slide 4".
        int last = scroll.helper!.Slides.Count - 1;
        for (int i = 0; i < last; i++)
        {
            run.Hub.HandleReceivedEvent(new IntroSlidesOverlayButtonClickedEventArgs(IntroSlidesOverlayButtonClickedEventArgs.eType.NEXT));
            run.Host.Advance(0.5f);
            Look("intro slide " + (i + 2));
        }
        // No click leads away from the last slide: the main menu comes by itself once the view's
        // endDelay has passed, and the extra 1.5 seconds leave time for the change.
        run.Host.Advance(scroll.endDelay + 1.5f);
        Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
        Look("main menu");

        run.Hub.HandleReceivedEvent(new OptionsOverlayButtonClickedEventArgs(OptionsOverlayButtonClickedEventArgs.eType.OPEN_CLOSE));
        run.Host.Advance(0.5f);
        Look("options overlay");
        // The same event opens and closes the overlay, so it is sent a second time to get back to
        // the plain main menu.
        run.Hub.HandleReceivedEvent(new OptionsOverlayButtonClickedEventArgs(OptionsOverlayButtonClickedEventArgs.eType.OPEN_CLOSE));
        run.Host.Advance(0.5f);

        foreach (var screen in new[] { eGuiScreenType.CHOOSE_ZOLT, eGuiScreenType.CONNECTION_HELP, eGuiScreenType.MANUAL_IP_ENTRY, eGuiScreenType.WIFI_DIRECT, eGuiScreenType.INITIAL })
        {
            ShellRun.ChangeScreen(run, screen);
            Look(screen.ToString());
        }
        foreach (var warning in new[] { eConnectionWarningPopupType.WIFI, eConnectionWarningPopupType.NO_ZOLT })
        {
            run.Hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.CONNECTION_WARNING, ConnectionWarningPopupOverlayInitialConfiguration.Clone(warning, "HomeNet")));
            run.Host.Advance(0.5f);
            Look("warning " + warning);
            // Each popup is closed before the next opens, so a faulty label is reported under the
            // popup it belongs to.
            run.Hub.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.CONNECTION_WARNING));
            run.Host.Advance(0.5f);
        }
        run.Hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.DISCONNECTED_POPUP, null));
        run.Host.Advance(0.5f);
        Look("disconnected popup");
        run.Hub.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.DISCONNECTED_POPUP));
        run.Host.Advance(0.5f);

        PlayOneGame(run, Look);
        // PlayOneGame returns normally when its frames run out, so this is where an unfinished
        // game is caught; the last eight places looked at show where it stopped.
        Assert.True(run.Log.Contains("E:GameFinishedEventArgs"), "the game did not end: " + string.Join(", ", seen.TakeLast(8)));
        // Guards against a game that ends without ever showing its question, which would leave the
        // trivia texts unchecked.
        Assert.Contains(eGuiScreenType.TRIVIA_ANSWER.ToString(), seen);
        Assert.Empty(faults);
        Assert.Empty(log.Matching(LOOKUP_MISSED));
    }

    /// <summary>One trivia question against the in-app server, played by touches; the labels are looked at on
    /// every screen the game reaches.</summary>
    private static void PlayOneGame(AppRun zRun, Action<string> zLook)
    {
        var config = new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, RemotePlayers = new() { "a", "b" } };
        config.Questions = new() { new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.TRIVIA } };
        zRun.StartStandaloneGame(config);
        GuiScreenState? Current() => zRun.State.AppState.GuiState.CurrentScreen;
        // The screen state last looked at, compared by reference: a later screen of the same type
        // has another state object and is looked at again, while one that stays up for many frames
        // is looked at once.
        object? lookedAt = null;
        bool answered = false;
        for (int frame = 0; frame < FRAME_BUDGET && !zRun.Log.Contains("E:GameFinishedEventArgs"); frame++)
        {
            zRun.Host.Step();
            // Only a screen whose transition phase is IN is read or touched; in other phases the
            // loop just steps on.
            if (Current() is not TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN } screen) continue;
            if (!ReferenceEquals(lookedAt, screen))
            {
                lookedAt = screen;
                zLook(screen.ScreenType.ToString());
            }
            if (screen is PartyContinueScreenState continueScreen)
            {
                var inputs = (PartyContinueScreenSharedUserInputs)zRun.World.FindFirst<PartyContinueScreenUserInputRelayer>()!.SharedInputs!;
                // The start button is held for 2.5 seconds, whereas the continue button needs only
                // a tap. IsContinueButtonPressed keeps later frames from tapping again while the
                // same screen is still up.
                if (continueScreen.ScreenMode == ePartyContinueScreenMode.SHOWING_START_BUTTON) Touch(zRun, inputs.startButton!.SceneObject, 2.5f);
                else if (!continueScreen.IsContinueButtonPressed) Touch(zRun, inputs.continueButton!.SceneObject, 0.1f);
            }
            else if (screen is TriviaAnswerScreenState && !answered)
            {
                var buttons = zRun.World.FindFirst<TriviaAnswerScreenView>()!.answeringAreaView!.answerContainer!.Buttons;
                // The count is tested first because All is true for an empty list, and buttons[0]
                // would then throw. Until every button is interactive the frame is skipped and
                // tried again.
                if (buttons.Count == 0 || !buttons.All(zB => zB.answerButton!.IsInteractive)) continue;
                // Set once for the whole game, which is enough because the configuration holds a
                // single question.
                answered = true;
                Touch(zRun, buttons[0].answerButton!.button!.SceneObject, 0.1f);
                zLook("trivia answered");
            }
        }
    }

    private static void Touch(AppRun zRun, SceneObject zTarget, float zSeconds) => zRun.Host.Touch(HostTouches.ScreenPoint(zTarget), zSeconds);
}
