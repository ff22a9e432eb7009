using System.Globalization;
using ZephParty.Core.Localisation;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Timelines;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;

namespace ZephParty.PassPlay.Results;

/// <summary>One round's row: its number, each team's answer time or the wrong label, and the animation of the
/// round's winner (or of nobody).</summary>
public class PassPlayResultsRoundView : WidgetLayoutElement
{
    public const string TIME_FORMAT = "PassPlayResultQuestionTimeFormat";
    public const string WRONG_LABEL = "PassPlayResultQuestionWrongLabel";

    public SlottedDynamicLocalisedLabel? roundLabel;
    public SlottedDynamicLocalisedLabel? player1ResultLabel;
    public SlottedDynamicLocalisedLabel? player2ResultLabel;
    public TimelineController? player1WonTimeline;
    public TimelineController? player2WonTimeline;
    public TimelineController? nobodyWonTimeline;
    private int roundLabelIndex;
    private TimelineController? currentTimeline;

    public TimelineController? CurrentTimeline => currentTimeline;

    public void Populate(PassPlayGameRoundResultsState zResult)
    {
        roundLabelIndex = zResult.roundIndex + 1;
        // A missing result reads as a wrong answer, so a reused row never keeps the last game's time.
        SetResultLabel(zResult.GetPlayerResults(ID.ONE), player1ResultLabel);
        SetResultLabel(zResult.GetPlayerResults(ID.TWO), player2ResultLabel);
        currentTimeline = zResult.winnerId switch
        {
            ID.TWO => player2WonTimeline,
            ID.ONE => player1WonTimeline,
            _ => nobodyWonTimeline,
        };
        InitialiseTimeline();
    }

    public void InitialiseTimeline()
    {
        currentTimeline?.Initialise();
        roundLabel?.SetSlotContent(0, FormatNumber(roundLabelIndex));
    }

    public static void SetResultLabel(PassPlayGameRoundPlayerResultsState? zResult, SlottedDynamicLocalisedLabel? zLabel)
    {
        if (zLabel == null) return;
        if (zResult is { correct: true } result)
        {
            zLabel.SetText(TIME_FORMAT);
            zLabel.SetSlotContent(0, FormatTime(result.answerTime));
        }
        else zLabel.SetText(WRONG_LABEL);
    }

    /// <summary>A whole number in the culture's digits, as the times beside it are.</summary>
    public static string FormatNumber(int zValue)
        => LocalisationManager.Instance?.FormatIntToStringRespectingCulture(zValue) ?? zValue.ToString(CultureInfo.InvariantCulture);

    public static string FormatTime(float zSeconds)
        => LocalisationManager.Instance?.FormatFloatToStringRespectingCulture(zSeconds, "0.00") ?? zSeconds.ToString("0.00", CultureInfo.InvariantCulture);

    public void RefreshView()
    {
        if (currentTimeline == null) return;
        currentTimeline.UpdateTransition();
        RefreshLayout(false);
        if (currentTimeline.Timeline.HasFinished) currentTimeline = null;
    }
}
