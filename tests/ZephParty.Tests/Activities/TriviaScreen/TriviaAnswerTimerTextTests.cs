using System.Globalization;
using ZephParty.Activities;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Localisation;
using ZephParty.Party;
using ZephParty.Tests.Party.Activities;
using ZephParty.Tests.Party.Screens;

namespace ZephParty.Tests.Activities.TriviaScreen;

/// <summary>The answer screen's time left, in tenths, follows the question's clock frame by frame.</summary>
[Collection("Engine")]
public sealed class TriviaAnswerTimerTextTests
{
    [Fact]
    public void TheTimerShowsTheTimeLeftAndMovesWhenTheClockDoes()
    {
        using var run = new ActivityRun().InPartyGame();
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
            Assert.Equal(question.TimeLeft.ToString("0.0", culture), timer.Text);
            Assert.Equal(timer.Text, timer.ProcessedText);
            shown.Add(timer.Text);
        }
        // Every quarter second shows a new tenth.
        Assert.Equal(shown.Count, shown.Distinct().Count());
        Assert.True(question.TimeLeft < 20f);
    }
}
