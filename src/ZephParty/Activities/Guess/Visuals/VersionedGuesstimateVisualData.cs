namespace ZephParty.Activities.Guess.Visuals;

/// <summary>The one member read before anything else, to tell whether the rest can be read.</summary>
public class VersionedGuesstimateVisualData
{
    public string dataVersion = "";
}
