/*
 * Passes names and refreshes on to the buckets, from the activity while it runs and from the
 * screen's own state afterwards.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Sort;

public class SortingScreenBucketContainerView : Component
{
    public List<SortingScreenBucketView> buckets = new();

    public void FirstRefresh(string zRightName, string zLeftName)
    {
        // A bucket of any type other than RIGHT gets the left name.
        foreach (var b in buckets) b.FirstRefresh(b.bucketType == eSortQuestionBucket.RIGHT ? zRightName : zLeftName);
    }

    public void RefreshView(SortQuestionPartyActivityState zState)
    {
        foreach (var b in buckets) b.RefreshView(zState);
    }

    public void RefreshView(SortingScreenState zScreenState)
    {
        foreach (var b in buckets) b.RefreshView(zScreenState.ChosenBucket, zScreenState.CorrectBucket, zScreenState.CurrentAnswerIndex);
    }
}
