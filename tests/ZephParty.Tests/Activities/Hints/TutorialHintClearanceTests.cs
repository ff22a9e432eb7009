/*
 * Plays a trivia question on a device of a given size and language until the tutorial hint is
 * open, then compares the hint's bubble with the widgets it must not cover. Each case builds its
 * own PartyFlowRun, since screen size and culture are set on the device while the run is being
 * created. The widgets to avoid are gathered into one list of names and boxes, and HintBubble does
 * the finding and the comparing.
 */
using System.Globalization;
using ZephParty.Activities;
using ZephParty.Activities.PowerPlays;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Requests;
using ZephParty.Party.Screens;
using ZephParty.Tests.Party.Flow;
using static ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Tests.Activities.Hints;

/// <summary>The ice and paint hints on the trivia answer screen, on a phone and a tablet in several languages, in an
/// ordinary question and in the finale: the bubble keeps clear of the countdown, the question bar, the finale's bulb
/// and every answer.</summary>
public sealed class TutorialHintClearanceTests
{
    /// <summary>
    /// Each row gives width, height, language, paint instead of ice, and finale. Bubble and text
    /// sizes can change with all of them, so a row checks one whole layout.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, LocaleCode.GBR, false, false)]
    [InlineData(720, 1280, LocaleCode.GBR, true, false)]
    [InlineData(720, 1280, LocaleCode.ARABIC, true, false)]
    [InlineData(720, 1280, LocaleCode.GREECE, false, false)]
    [InlineData(1536, 2048, LocaleCode.GERMANY, true, false)]
    [InlineData(1536, 2048, LocaleCode.RUSSIA, true, false)]
    [InlineData(1536, 2048, LocaleCode.RUSSIA, false, false)]
    [InlineData(1536, 2048, LocaleCode.GBR, false, true)]
    [InlineData(1536, 2048, LocaleCode.GERMANY, false, true)]
    [InlineData(1536, 2048, LocaleCode.ARABIC, false, true)]
    [InlineData(1536, 2048, LocaleCode.GREECE, true, true)]
    [InlineData(720, 1280, LocaleCode.RUSSIA, false, true)]
    [InlineData(720, 1280, LocaleCode.ARABIC, true, true)]
    public void TheHintCoversNeitherTheCountdownNorTheQuestionBarNorTheBulbNorAnyAnswer(int zWidth, int zHeight, LocaleCode zLocale, bool zPaint, bool zFinale)
    {
        var culture = CultureInfo.GetCultureInfo(LocaleCodeTable.GetCultureName(zLocale));
        using var run = new PartyFlowRun(zDevice =>
        {
            zDevice.ScreenWidth = zWidth;
            zDevice.ScreenHeight = zHeight;
            zDevice.UiCulture = culture;
        });
        // Stored under the id that the ability below names as its player, before the question asks
        // for it.
        run.Textures.StoreTexture(PartyFlowRun.Image("face-a"), "face-a", false);
        run.JoinGame();
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES),
            new GuiChangeScreenRequest(eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                LookAtTvHoldingScreenInitialConfiguration.WithLookAtTVMessage, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        run.App.Host.Step(5);
        // The 60 second limit keeps the question running well past the wait for the hint.
        run.App.Hub.HandleReceivedEvent(new BeginTriviaAnsweringPhaseMessageReceivedEventArgs("Which planet is the closest to the sun of all the planets?", 60f, "q-1",
            new[] { "Mercury", "Venus", "Mars", "Jupiter" }, 0, zFinale, new[] { new TriviaQuestionAbility(zPaint ? kPaint : kFreeze, 1, new[] { "face-a" }) }));
        // Runs whole frames until their lengths add up to 8 seconds, which is past the 5 seconds
        // after which a hint on untouched ice or paint is due. The step comes before the addition,
        // so each frame adds the length it has just had.
        for (float t = 0f; t < 8f; t += run.App.World.Time.DeltaTime) run.App.Host.Step();

        var bubble = HintBubble.Find(run.App.World);
        var screen = run.App.World.FindFirst<TriviaAnswerScreenView>()!;
        var keepClear = new List<(string Name, Widget Widget)> { ("the countdown", screen.timerBackSprite!) };
        // The question bar counts only while it is shown; a hidden one could not be covered.
        if (screen.topBarView is { } bar && bar.SceneObject.ActiveInHierarchy) keepClear.Add(("the question bar", bar.SceneObject.GetComponent<Widget>()!));
        var bulb = screen.answeringAreaView!.eliminationBulbView!.SceneObject;
        // Proves that the finale flag reached the screen. Without the finale the bulb is inactive,
        // so the filter below adds no widget for it.
        Assert.Equal(zFinale, bulb.ActiveInHierarchy);
        keepClear.AddRange(bulb.GetComponentsInChildren<Widget>().Where(zW => zW.SceneObject.ActiveInHierarchy).Select(zW => ("the bulb", zW)));
        var answers = run.App.World.FindAll<TriviaAnswerPowerPlayButton>();
        // Guards the loop below: with no answers found, it would pass without having compared any.
        Assert.Equal(4, answers.Count);
        keepClear.AddRange(answers.Select(zA => ("an answer", (Widget)zA.widget!)));
        foreach (var (name, widget) in keepClear) Assert.False(HintBubble.Overlap(bubble, widget), "the hint covers " + name);
    }
}
