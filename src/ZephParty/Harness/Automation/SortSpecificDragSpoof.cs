using System.Numerics;
using ZephParty.Activities;
using ZephParty.Party;

namespace ZephParty.Harness.Automation;

/// <summary>Sends each sorting answer to the bucket listed for its place.</summary>
public class SortSpecificDragSpoof : SortDragSpoof
{
    public int rightBucketIndex;
    public int leftBucketIndex;
    public List<eSortQuestionBucket> directionToGo = new();

    public override void SelectDrag()
    {
        if (dragOptions.Count == 0) return;
        startPos = endPos = Vector2.Zero;
        var sort = ActivitySpoofStateAccess.Activity<SortQuestionPartyActivityState>(ePartyActivityType.SORT_QUESTION);
        if (sort == null) return;
        int i = ActivitySpoofStateAccess.CurrentSortAnswerIndex(sort);
        if (i < 0 || i >= directionToGo.Count) return;
        int k = directionToGo[i] == eSortQuestionBucket.LEFT ? leftBucketIndex : rightBucketIndex;
        var drags = dragOptions[0]?.possibleDrags;
        // A bucket index outside the listed drags is a set-up fault: no drag.
        if (drags == null || k < 0 || k >= drags.Count || drags[k] == null) return;
        startPos = drags[k].startPosition;
        endPos = drags[k].endPosition;
        hasMadeASelection = true;
    }
}
