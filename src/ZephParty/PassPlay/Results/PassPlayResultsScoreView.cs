/*
 * Keeps the two round-win counts and writes them to their labels, remembering one pulse timeline
 * as current. UpdateScore picks and initialises that timeline when a count changes, and
 * RefreshView then advances it, so the pulse moves only while the owning view keeps refreshing.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.PassPlay.Results;

/// <summary>The two round-win counters, each pulsing when it goes up.</summary>
public class PassPlayResultsScoreView : Component
{
    public Label? leftLabel;
    public Label? rightLabel;
    public TimelineController? leftPulseTimeline;
    public TimelineController? rightPulseTimeline;
    private TimelineController? currentTimeline;
    private int left;
    private int right;

    public int Left => left;

    public int Right => right;

    public TimelineController? CurrentTimeline => currentTimeline;

    public void ResetForNewGame()
    {
        left = right = 0;
        // With no current timeline, an UpdateScore(0, 0) early in the next game has no old pulse
        // to replay.
        currentTimeline = null;
        Show(leftLabel, 0);
        Show(rightLabel, 0);
    }

    /// <summary>A call that changes nothing replays the last chosen pulse.</summary>
    public void UpdateScore(int zLeft, int zRight, bool zFinal)
    {
        if (zLeft != left)
        {
            left = zLeft;
            Show(leftLabel, left);
            currentTimeline = leftPulseTimeline;
        }
        // Checked second, so if both counts change in one call both labels update but only the
        // right pulse plays.
        if (zRight != right)
        {
            right = zRight;
            Show(rightLabel, right);
            currentTimeline = rightPulseTimeline;
        }
        currentTimeline?.Initialise();
    }

    public void RefreshView() => currentTimeline?.UpdateTransition();

    private static void Show(Label? zLabel, int zValue)
    {
        if (zLabel != null) zLabel.Text = PassPlayResultsRoundView.FormatNumber(zValue);
    }
}
