namespace ZephParty.Activities.Link;

/// <summary>The link being drawn: the answer the drag began on and the answer under the finger, if any.</summary>
public sealed class LinkingScreenProposedLinkState : IWritableLinkingScreenProposedLinkState
{
    private int firstAnswerId;
    private int? secondAnswerId;

    public int FirstAnswerId => firstAnswerId;

    public int? SecondAnswerId => secondAnswerId;

    void IWritableLinkingScreenProposedLinkState.CreateLinkState(int zFirstAnswer)
    {
        firstAnswerId = zFirstAnswer;
        secondAnswerId = null;
    }

    void IWritableLinkingScreenProposedLinkState.SetSecondAnswerId(int? zSecondAnswer) => secondAnswerId = zSecondAnswer;
}
