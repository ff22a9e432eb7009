namespace ZephParty.Party;

/// <summary>Seam: the party game's controller; the party flow builds the rest of it.</summary>
public class PartyGameController
{
    public PartyActivityController Activity { get; } = new();
}
