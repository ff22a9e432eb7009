/*
 * Watches the current answer index and plays a result animation when it changes and the latest
 * answer was put in this bucket. One RefreshView reads the running activity, the other the values
 * copied into the screen state. Both share currentAnswerIndex, so a placement already seen in the
 * activity is not played again from the copy.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Visuals;

namespace ZephParty.Activities.Sort;

/// <summary>One bucket: its label and a correct or wrong animation whenever an answer lands in it.</summary>
public class SortingScreenBucketView : Component
{
    public eSortQuestionBucket bucketType = eSortQuestionBucket.LEFT;
    public Label? bucketName;
    public GuiAdjustableSpiralVoptView? spiralView;
    public Color spiralColour = Color.White;
    public Color spiralOtherColour = Color.White;
    public float spiralCurve;
    public TimelineController? correctTimeline;
    public TimelineController? wrongTimeline;
    public TimelineController? currentTimeline;
    public int currentAnswerIndex;

    public void FirstRefresh(string zName)
    {
        if (bucketName != null) RTLHelper.SetLabelText(zName, bucketName);
        if (spiralView == null) return;
        spiralView.SetColourA(spiralOtherColour);
        spiralView.SetColourB(spiralColour);
        spiralView.SetCurve(spiralCurve);
    }

    public void RefreshView(SortQuestionPartyActivityState zState)
    {
        int index = zState.CurrentAnswerIndex;
        // The index points at the next answer, so the one just placed is one before it: a change
        // from 0 to 1 looks at Answers[0].
        if (index != currentAnswerIndex && index >= 1 && index - 1 < zState.NumAnswers)
        {
            var placed = zState.Answers[index - 1];
            if (placed.PlayerChosenBucket == bucketType) Play(placed.PlayerChosenBucket == placed.CorrectBucket ? correctTimeline : wrongTimeline);
        }
        Advance();
        currentAnswerIndex = index;
    }

    public void RefreshView(eSortQuestionBucket zChosenBucket, eSortQuestionBucket zCorrectBucket, int zAnswerIndex)
    {
        if (zAnswerIndex != currentAnswerIndex)
        {
            // A chosen bucket of NONE matches neither a LEFT nor a RIGHT bucket, so a state not
            // yet filled plays nothing there.
            if (zChosenBucket == bucketType) Play(zChosenBucket == zCorrectBucket ? correctTimeline : wrongTimeline);
            currentAnswerIndex = zAnswerIndex;
        }
        Advance();
    }

    private void Play(TimelineController? zTimeline)
    {
        // A quick second placement cuts the first animation short, so it is reset before being
        // replaced.
        currentTimeline?.Reset();
        currentTimeline = zTimeline;
        currentTimeline.StartPlaying();
    }

    private void Advance()
    {
        if (currentTimeline == null) return;
        if (currentTimeline.IsRunning()) currentTimeline.UpdateTransition();
        // Dropped once finished, so later refreshes do nothing until the next Play.
        if (currentTimeline.HasFinished()) currentTimeline = null;
    }
}
