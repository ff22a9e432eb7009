using ZephParty.Activities;

namespace ZephParty.Harness.Automation;

/// <summary>Makes the listed links one pair after another, moving on only after a link that joined both answers of
/// the current pair.</summary>
public class LinkActivitySpecificDragSpoof : LinkActivityDragSpoof
{
    [Serializable]
    public class LinkOrder
    {
        public int first;
        public int second;

        public int First { get => first; set => first = value; }

        public int Second { get => second; set => second = value; }
    }

    public List<LinkOrder> answerIndicesOrder = new();
    public int orderIndex;

    public override bool Loop
    {
        get
        {
            bool again = base.Loop;
            if (!again) orderIndex = 0;
            return again;
        }
        set => base.Loop = value;
    }

    public override void SetSuitableOptions()
    {
        if (orderIndex >= answerIndicesOrder.Count) return;
        suitableOptions.Clear();
        var link = Link;
        var pair = answerIndicesOrder[orderIndex];
        if (link == null || pair == null) return;
        // An answer index outside the activity's answers is a set-up fault: no drag for that pair.
        if (!IsAnswer(link, pair.first) || !IsAnswer(link, pair.second)) return;
        int a = link.Answers[pair.first].IndexInDisplayArea, b = link.Answers[pair.second].IndexInDisplayArea;
        if (a == -1 || b == -1) return;
        suitableOptions.Add(a);
        suitableOptions.Add(b);
    }

    private static bool IsAnswer(LinkQuestionPartyActivityState zLink, int zIndex) => zIndex >= 0 && zIndex < zLink.Answers.Count;

    /// <summary>The two slots of the pair, in random order.</summary>
    public override List<int> GetDisplayIndices(List<int> zIndices)
    {
        int first = GetRandomDisplayIndex(zIndices);
        int second = GetRandomDisplayIndex(zIndices);
        return new List<int> { first, second };
    }

    public override void End()
    {
        base.End();
        var link = Link;
        if (link == null || orderIndex < 0 || orderIndex >= answerIndicesOrder.Count || answerIndicesOrder[orderIndex] is not { } pair) return;
        if (!link.HasThereBeenALink()) return;
        var involved = link.GetAnswersInvolvedInMostRecentLink();
        if (involved.Contains(pair.first) && involved.Contains(pair.second)) orderIndex++;
    }
}
