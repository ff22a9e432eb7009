/*
 * Each StartTest moves currentStage on by one through SetTouchInput, which also picks that stage's
 * sequence, and the base then plays it. Reset leaves the stage alone, so the next start plays the
 * next unit; only ReInitialise goes back to the beginning. AutomaticGamePlayer reads currentStage
 * to open and end a run.
 */
namespace ZephParty.Harness.Automation;

/// <summary>A per-screen sub-test that plays one unit per stage, FIRST, SECOND, THIRD, one at each start.</summary>
public class AutomaticGamePlayerPerScreenMultipleUnitsTest : AutomaticGamePlayerPerScreenTest
{
    /// <summary>
    /// The numbers are not the order of play: THIRD is 5 but comes before FINISHED, which is 4, so
    /// do not compare stages by size.
    /// </summary>
    public enum eStage
    {
        NONE = 0,
        NOT_STARTED = 1,
        FIRST = 2,
        SECOND = 3,
        FINISHED = 4,
        THIRD = 5,
    }

    public List<TouchSpoofSequenceUnitStageData>? touchSpoofSequencesDic = new();
    public eStage currentStage = eStage.NOT_STARTED;

    public override string GetTestName()
        => "ScreenTest_" + screenType + "_" + (touchSpoofSequencesDic?.FirstOrDefault(zD => zD.stage == currentStage)?.stageName ?? "");

    public override void StartTest()
    {
        // Must come before the base call, which loads the chosen sequence and names the record
        // after the current stage. A null sequence here means the test has just been finished, so
        // it must not start.
        SetTouchInput();
        if (touchSpoofSequence != null) base.StartTest();
    }

    public virtual void SetTouchInput()
    {
        switch (currentStage)
        {
            case eStage.NOT_STARTED: currentStage = eStage.FIRST; break;
            case eStage.FIRST: currentStage = eStage.SECOND; break;
            case eStage.SECOND: currentStage = eStage.THIRD; break;
            case eStage.THIRD: currentStage = eStage.FINISHED; break;
            default:
                FinishAndDrop();
                return;
        }
        // With no entries the stage still moves on, and the sequence already set is played.
        if (touchSpoofSequencesDic == null || touchSpoofSequencesDic.Count == 0) return;
        var entry = touchSpoofSequencesDic.FirstOrDefault(zD => zD.stage == currentStage);
        // With entries for FIRST and SECOND only, the third start reaches THIRD, finds nothing and
        // jumps to FINISHED.
        if (entry == null)
        {
            FinishAndDrop();
            currentStage = eStage.FINISHED;
            return;
        }
        touchSpoofSequence = entry.sequenceUnit;
    }

    private void FinishAndDrop()
    {
        GatherResults();
        FinishTestWithNoResults();
        // Dropped last, because FinishTestWithNoResults still needs the sequence to clear it.
        touchSpoofSequence = null;
    }

    public override void ReInitialise() => currentStage = eStage.NOT_STARTED;
}
