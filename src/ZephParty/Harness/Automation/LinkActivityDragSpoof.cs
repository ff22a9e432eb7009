using ZephParty.Activities;
using ZephParty.Activities.Link;
using ZephParty.Engine.Mathx;
using ZephParty.Party;

namespace ZephParty.Harness.Automation;

/// <summary>Drags between a top and a bottom link slot among the answers still to link, until every link is right.</summary>
public class LinkActivityDragSpoof : DragWidgetToWidgetTouchSpoof
{
    protected static LinkQuestionPartyActivityState? Link
        => ActivitySpoofStateAccess.Activity<LinkQuestionPartyActivityState>(ePartyActivityType.LINK_QUESTION);

    public override bool Loop
    {
        get
        {
            if (!ActivitySpoofStateAccess.InPlay) return loop;
            var link = Link;
            return link != null && !link.CheckIfAllAnswersCleared();
        }
        set => loop = value;
    }

    public override void StartTouch()
    {
        SetSuitableOptions();
        base.StartTouch();
    }

    /// <summary>The slots of the shown answers not yet linked right; none left refills every option.</summary>
    public virtual void SetSuitableOptions()
    {
        suitableOptions.Clear();
        var link = Link;
        if (link == null) return;
        foreach (var answer in link.Answers)
        {
            if (answer.DisplayArea is not (eLinkQuestionAnswerDisplayArea.IN_FOREGROUND or eLinkQuestionAnswerDisplayArea.DISPLAYING)) continue;
            if (answer.LastLinkResult is { ResultType: eLinkResultType.CORRECT }) continue;
            suitableOptions.Add(answer.IndexInDisplayArea);
        }
    }

    /// <summary>A top slot and a bottom slot, in either order; none when no such pair is left.</summary>
    public override List<int> GetDisplayIndices(List<int> zIndices)
    {
        int first = GetRandomDisplayIndex(zIndices, -1);
        int second = GetRandomDisplayIndex(zIndices, first);
        return first >= 0 && second >= 0 ? new List<int> { first, second } : new List<int>();
    }

    public int GetRandomDisplayIndex(List<int> zIndices, int zAlreadyChosenIndex)
    {
        if (zAlreadyChosenIndex == -1) return GetRandomDisplayIndex(zIndices);
        var candidates = IsInTop(zAlreadyChosenIndex) ? zIndices.Where(IsInBottom).ToList()
            : IsInBottom(zAlreadyChosenIndex) ? zIndices.Where(IsInTop).ToList()
            : new List<int>();
        if (candidates.Count == 0) return -1;
        int value = candidates[EngineRandom.Range(0, candidates.Count)];
        zIndices.Remove(value);
        return value;
    }

    public static bool IsInTop(int zItem) => PartyGameLinkQuestionHelper.AvailableSlotsForTop.Contains(zItem);

    public static bool IsInBottom(int zItem) => PartyGameLinkQuestionHelper.AvailableSlotsForBottom.Contains(zItem);
}
