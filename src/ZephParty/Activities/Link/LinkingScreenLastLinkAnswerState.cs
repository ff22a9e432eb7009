namespace ZephParty.Activities.Link;

/// <summary>One answer of the last link as the activity ended, with its slot.</summary>
public sealed class LinkingScreenLastLinkAnswerState
{
    public LinkingScreenLastLinkAnswerState(int zAnswerId, int zDisplayIndex)
    {
        AnswerId = zAnswerId;
        DisplayIndex = zDisplayIndex;
    }

    public int AnswerId { get; }

    public int DisplayIndex { get; }
}
