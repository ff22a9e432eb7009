namespace ZephParty.Activities.Trivia;

/// <summary>One layer of paint over an answer.</summary>
public class PaintLayerActiveAbilityState
{
    public bool Visble { get; set; } = true;
}
