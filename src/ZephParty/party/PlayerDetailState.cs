namespace ZephParty.Party;

// Seam: the party state's feature completes it.
public class PlayerDetailState
{
    public string Name { get; set; } = "";
}
