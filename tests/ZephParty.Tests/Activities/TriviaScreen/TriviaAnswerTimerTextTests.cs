using System.Globalization;
using ZephParty.Activities;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Localisation;
using ZephParty.Party;
using ZephParty.Tests.Party.Activities;
using ZephParty.Tests.Party.Screens;

namespace ZephParty.Tests.Activities.TriviaScreen;

/// <summary>The answer screen's time left, in tenths, follows the question's clock frame by frame.</summary>
public sealed class TriviaAnswerTimerTextTests
{
    [Theory]
    [InlineData(null, null)]
    [InlineData("ar", "SA")]
    public void TheTimerShowsTheTimeLeftAndMovesWhenTheClockDoes(string? zLanguage, string? zRegion)
    {
        using var run = new ActivityRun().InPartyGame();
        var manager = zLanguage == null ? null
            : LocalisationManager.Instance ?? new ZephParty.Engine.Scenes.SceneObject("Localisation", run.Flow.App.World).AddComponent<LocalisationManager>();
        manager?.SetLanguage(zLanguage, zRegion);
        run.Begin(ePartyActivityType.TRIVIA_QUESTION, 20f);
        run.ShowTriviaScreen();
        // The screen's view is built by the first frame that shows it.
        run.Frame(0f);
        var timer = run.View<TriviaAnswerScreenView>().timerText!;
        var question = (TriviaQuestionPartyActivityState)run.Question;

        var culture = LocalisationManager.Instance?.CurrentCultureInfo ?? CultureInfo.CurrentCulture;
        var shown = new List<string>();
        for (int i = 0; i < 6; i++)
        {
            run.Frame(0.25f);
            Assert.Equal(manager?.FormatFloatToStringRespectingCulture(question.TimeLeft, "0.0") ?? question.TimeLeft.ToString("0.0", culture), timer.Text);
            // Arabic writes the time in its own digits, as the texts around it do.
            if (manager?.CurrentCultureInfo?.NumberFormat.NativeDigits[0] == "\u0660") Assert.DoesNotContain(timer.Text, zC => zC is >= '0' and <= '9');
            Assert.Equal(timer.Text, timer.ProcessedText);
            shown.Add(timer.Text);
        }
        // Every quarter second shows a new tenth.
        Assert.Equal(shown.Count, shown.Distinct().Count());
        Assert.True(question.TimeLeft < 20f);
    }
}
