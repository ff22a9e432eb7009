namespace ZephParty.Party;

/// <summary>Fills (positive) or drains (negative) the start button's timer.</summary>
public class StartGameButtonUpdateProportionRequest : PartyContinueScreenRequest
{
    public StartGameButtonUpdateProportionRequest(float zTimeToAdd) => TimeToAdd = zTimeToAdd;

    public float TimeToAdd { get; }

    public override void PerformProcessorHandshake(PartyContinueScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
